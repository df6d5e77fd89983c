using System.Text.RegularExpressions;

namespace Veilmoore.Tests;

// What a line says that a figure wears, the figure wears on the stage.
internal sealed partial class StoryRules
{
    /// <summary>
    /// Each figure's pronoun, what all its outfits show together, and what every one of them shows, such as glasses that
    /// are drawn on the face, in the words that a line would use. Only the figures that change outfits are held to the
    /// first list: a figure with one look is talked of mostly in what it does not have on, such as a hat to fetch.
    /// </summary>
    private static readonly Dictionary<string, (string Pronoun, string[] Worn, string[] Kept)> Looks = new()
    {
        ["Victor"] = ("his", ["coat", "jacket", "shirt", "tie", "collar", "sleeve", "stethoscope", "glasses"], ["glasses"]),
        ["Asher"] = ("his", ["shirt", "vest", "jacket", "collar", "sleeve", "earring"], ["earring"]),
        ["Hunter"] = ("his", ["vest", "coat", "shirt", "collar", "sleeve"], []),
        ["Nara"] = ("her", ["cloak", "coat", "blouse", "sleeve", "skirt", "gown", "dress"], []),
        ["Tobias"] = ("his", [], ["apron", "loupe"]),
        ["Corvin"] = ("his", [], ["coat"]),
        ["Juno"] = ("her", [], ["apron"]),
        ["Pell"] = ("her", [], ["glasses"]),
        ["Odile"] = ("her", [], ["shawl"]),
    };

    private static readonly Regex Garment = new(
        @"\b(his|her|my) (?:[\w'-]+ ){0,2}?(sweater|jacket|coat|cloak|shirt|blouse|vest|tie|collar|sleeve|apron|scarf|shawl"
        + @"|cardigan|hat|cap|glove|glasses|gown|dress|skirt|hood|stethoscope|loupe|cravat|earring)s?\b",
        RegexOptions.IgnoreCase);

    private static readonly Regex TakingOff = new(
        @"\b(?:(?:took|takes|take|taken|taking) off|hung|folded|pocketed) (his|her|my) ([\w'-]+)", RegexOptions.IgnoreCase);

    public IEnumerable<Finding> LinesDressFiguresAsTheStageDoes()
    {
        var lastSpeaker = new Dictionary<string, string>();
        foreach (var line in Lines.OrderBy(line => line.id))
        {
            if (line is EndLevelLine)
            {
                lastSpeaker.Clear();
            }

            if (line is not ILineWithSpeaker speech || speech.Text.GetValueOrDefault("en-us") is not { } text)
            {
                continue;
            }

            foreach (Match match in Garment.Matches(text))
            {
                var (figure, garment) = (WhoseIs(match), match.Groups[2].Value.ToLowerInvariant());
                if (figure is not null && Looks[figure].Worn is { Length: > 0 } worn && !worn.Contains(garment))
                {
                    yield return new Finding(line, $"gives {figure} a {garment}, which none of {figure}'s outfits has");
                }
            }

            foreach (Match match in TakingOff.Matches(text))
            {
                var (figure, garment) = (WhoseIs(match), match.Groups[2].Value.ToLowerInvariant());
                if (figure is not null && Looks[figure].Kept.Contains(garment))
                {
                    yield return new Finding(line, $"takes off {figure}'s {garment}, which the stage keeps on");
                }
            }

            if (Looks.ContainsKey(speech.Speaker))
            {
                lastSpeaker[Looks[speech.Speaker].Pronoun] = speech.Speaker;
            }

            // "My" is the speaker's; "his" and "her" the last figure of that kind named before it, or else who spoke last.
            string? WhoseIs(Match match)
            {
                var pronoun = match.Groups[1].Value.ToLowerInvariant();
                if (pronoun == "my")
                {
                    return Looks.ContainsKey(speech.Speaker) ? speech.Speaker : null;
                }

                var named = Looks.Where(look => look.Value.Pronoun == pronoun)
                    .Select(look => (Name: look.Key, At: text.LastIndexOf(look.Key, match.Index, StringComparison.Ordinal)))
                    .Where(found => found.At >= 0)
                    .OrderByDescending(found => found.At)
                    .Select(found => found.Name)
                    .FirstOrDefault();
                return named ?? lastSpeaker.GetValueOrDefault(pronoun);
            }
        }
    }
}
