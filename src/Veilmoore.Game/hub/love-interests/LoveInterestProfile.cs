using static Veilmoore.Game.CustomizationItemTag;
using static Veilmoore.Game.HardcodedPlaceholders;

namespace Veilmoore.Game;

/// <summary>What sets one love interest's screens apart from the others'. The texts are keys of the table "UI_texts".</summary>
/// <param name="Styles">His tags in words, translated.</param>
/// <param name="LevelRequirement">How a locked episode asks for a relationship level with him.</param>
public sealed record LoveInterestProfile(
    string Name,
    string Height,
    string Birthday,
    string Occupation,
    string Attributes,
    string Hobby,
    Func<string> Styles,
    IReadOnlyList<CustomizationItemTag> Tags,
    string LevelRequirement,
    Func<VeilmooreAudioManager, VeilmooreAudioEvent> Theme)
{
    public static LoveInterestProfile Of(LoveInterest loveInterest) => loveInterest switch
    {
        LoveInterest.Asher => new(
            asherName, asherHeight, asherBirthday, asherOccupation, asherAttributes, asherHobby,
            GetTranslation_AsherFashion, [Lunar, Sexy, Date, Urban],
            loveInterestEpisodeUnlockRelationshipLevelAsher, audio => audio.AsherTheme),
        LoveInterest.Hunter => new(
            hunterName, hunterHeight, hunterBirthday, hunterOccupation, hunterAttributes, hunterHobby,
            GetTranslation_HunterFashion, [Casual, Urban],
            loveInterestEpisodeUnlockRelationshipLevelHunter, audio => audio.HunterTheme),
        _ => new(
            victorName, victorHeight, victorBirthday, victorOccupation, victorAttributes, victorHobby,
            GetTranslation_VictorFashion, [Elegant, Vintage, Evening, Date, Business],
            loveInterestEpisodeUnlockRelationshipLevelVictor, audio => audio.VictorTheme),
    };
}
