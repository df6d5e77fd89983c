namespace Veilmoore.Game;

/// <summary>The phases, and which of them opens which.</summary>
internal static class TutorialGraph
{
    public static TutorialPhaseListSO Build()
    {
        var phases = HardcodedPlaceholders.tutorialDone.Split('#').ToDictionary(name => name, name => new TutorialPhaseSO(name));

        Line("IntroDone", "WardrobeDone", "Level1-1Done", "VictorEp1Done", "MyHomeUnlocked", "Level1-2Done", "VeilmooreUnlocked");

        // Two of those span a whole story, and have lessons of their own running beside them.
        Lessons(
            after: "WardrobeDone",
            during: "Level1-1Done",
            "StoryIntroduction", "ChoiceShow", "ChoiceDone", "ChoiceFashionTaskDone");
        Lessons(
            after: "Level1-1Done",
            during: "VictorEp1Done",
            "VictorGiftDone", "LoveInterestFashionTaskDone", "VictorStoryStarted", "PremiumChoiceDone");
        return new() { allTutorialPhases = [.. phases.Values] };

        void Line(params string[] names)
        {
            foreach (var (name, next) in names.Zip(names.Skip(1)))
            {
                phases[name].possibleNextPhases.Add(phases[next]);
            }
        }

        // A lesson for which the story gave no occasion is dropped when that story is over.
        void Lessons(string after, string during, params string[] names)
        {
            Line([after, .. names]);
            Array.ForEach(names, name => phases[name].instaCompleteRequirements.Add(phases[during]));
        }
    }
}
