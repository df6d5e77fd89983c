/*
 * Checks the names on the lines against what the game has: its catalogues, its enums and
 * constants, and its index of pictures. Most rules hand Missing two functions, one that picks the
 * names from a line and one that tells whether a name exists. Missing goes through FirstUses, so a
 * wrong name used on many lines gives one finding, at its first use. Emotions and text types are
 * checked on each speech instead.
 */
namespace Veilmoore.Tests;

// Whatever a line names must exist.
internal sealed partial class StoryRules
{
    private IEnumerable<(Line Line, ILineWithSpeaker Speech)> Speeches =>
        Lines.OfType<ILineWithSpeaker>().Select(speech => ((Line)speech, speech));

    /// <summary>
    /// The speaker "*" passes without being in the character list.
    /// </summary>
    public IEnumerable<Finding> SpeakersExist() =>
        Missing("speaker", line => [(line as ILineWithSpeaker)?.Speaker, line.actions.callerName],
            name => name == "*" || Assets.Characters.allCharacters.Any(character => character.nameInLines == name));

    public IEnumerable<Finding> EmotionsExist() =>
        from spoken in Speeches
        where spoken.Speech.IsEmotionDefined() && !HasFace(spoken.Speech.Speaker, spoken.Speech.Emotion)
        select new Finding(spoken.Line, $"{spoken.Speech.Speaker} has no emotion '{spoken.Speech.Emotion}'");

    public IEnumerable<Finding> TextTypesExist() =>
        from spoken in Speeches
        where spoken.Speech.TextType is not
            (TextTypes.Standard or TextTypes.Thinking or TextTypes.Big or TextTypes.Center or TextTypes.Dream)
        select new Finding(spoken.Line, $"there is no text type '{spoken.Speech.TextType}'");

    /// <summary>
    /// A background can have several possible picture names, and one that is drawn is enough.
    /// </summary>
    public IEnumerable<Finding> BackgroundsExist() =>
        Missing("background", line => [line.actions.background],
            name => NameHelpers.GetAllPossibleBackgroundNames(name).Exists(address => IsDrawn($"backgrounds/{address}")));

    public IEnumerable<Finding> CinematicsExist() =>
        Missing("cinematic", line => [(line as CinematicLine)?.cinematicName],
            name => IsDrawn($"cinematics/{NameHelpers.GetCinematicAssetName(name, script.Story.name)}"));

    public IEnumerable<Finding> ItemsExist() =>
        Missing("item", line => [line.actions.showItem],
            name => IsDrawn($"items/Veilmoore_{NameHelpers.RemoveStoryPrefix(name)}"));

    /// <summary>
    /// A picture must pass two tests: some cast member has it among their clothes or hairs, and it
    /// is drawn.
    /// </summary>
    public IEnumerable<Finding> OutfitsExist()
    {
        // Pairing clothes with hairs repeats pictures, which the set folds together: two clothes
        // and three hairs make six pairs but only five pictures.
        var outfits = CastMember.ReadAll(Run.Current.Content)
            .SelectMany(member => member.clothes.SelectMany(clothes => member.hairs.SelectMany(
                hair => OutfitPictures(member.name, clothes, hair))))
            .ToHashSet();
        return Missing(
            "outfit",
            line => line.actions.changeOutfit.SelectMany(change => OutfitPictures(change.character, change.clothes, change.hair)),
            picture => outfits.Contains(picture) && IsDrawn($"characters/{picture}"));
    }

    public IEnumerable<Finding> SoundsExist()
    {
        var sounds = Assets.AudioCatalogue.StoryAudio;
        return Missing("sound", line => [line.actions.musicTheme, line.actions.shortSound.name],
            name => sounds.allAudioClips.Any(clip => sounds.IsSoundNameEqual(clip, name)));
    }

    /// <summary>
    /// The comparison is exact, so a tag that differs from the enum's name only in case is
    /// reported.
    /// </summary>
    public IEnumerable<Finding> TagsExist() =>
        Missing("tag", line => (line as FashionLine)?.clothesTags ?? [], Enum.GetNames<CustomizationItemTag>().Contains);

    private static bool IsDrawn(string picture) => PictureIndex.Current.Has(picture);

    /// <summary>All faces have the same emotions, so a speaker without a drawn one is judged by Nara's.</summary>
    private static bool HasFace(string speaker, string emotion) =>
        IsDrawn($"characters/{(IsDrawn($"characters/{speaker}/face") ? speaker : "Nara")}/face#Mouth-{emotion}");

    /// <summary>
    /// A blank clothes or hair leaves a piece ending in "-", which is dropped, so a change may name
    /// just one of the two: Nara with clothes "coat" and no hair gives only "Nara/clothes-coat".
    /// </summary>
    private static IEnumerable<string> OutfitPictures(string character, string clothes, string hair) =>
        new[] { $"clothes-{clothes}", $"hair-{hair}" }
            .Where(piece => !piece.EndsWith('-'))
            .Select(piece => $"{character}/{piece}");

    /// <summary>The first use of each name that does not exist.</summary>
    private IEnumerable<Finding> Missing(string kind, Func<Line, IEnumerable<string?>> namesOn, Func<string, bool> exists) =>
        FirstUses(namesOn).Where(use => !exists(use.Name))
            .Select(use => new Finding(use.Line, $"there is no {kind} '{use.Name}'"));

    /// <summary>
    /// Null and empty names are dropped, so a line that names nothing is never reported. Names are
    /// told apart by exact text, and the first line in the list's order is kept.
    /// </summary>
    private IEnumerable<(Line Line, string Name)> FirstUses(Func<Line, IEnumerable<string?>> namesOn) =>
        Lines.SelectMany(line => namesOn(line).OfType<string>().Where(name => name != "").Select(name => (line, name)))
            .DistinctBy(use => use.name);
}
