using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Game;

/// <summary>
/// The catalogue of analytics events, one method each. This file holds start-up, screens and the player's name; the other
/// themes are in the files beside it.
/// </summary>
public static partial class FirebaseEvents
{
    /// <summary>The order in which an item combination lists the worn clothes.</summary>
    public static IReadOnlyList<CustomizationItemCategory> categoryOrderForAnalytics { get; } =
        [Earring, Bracelet, Necklace, Hat, Bag, Hair, Top, Bottom, Shoes, Dress, Jacket, Socks, Set];

    public static void ScreenView(string menuToShow) => FireEvent("screen_view", [new("screen_name", menuToShow)]);

    public static void Click(string screenName, string clickedObject) =>
        FireEvent("cg_click", [new("screen_id", screenName), new("object_clicked", clickedObject)]);

    public static void LoadingStart(string loadingType) => FireEvent("cg_loading_start", [new("loading_type", loadingType)]);

    public static void LoadingComplete(string loadingType) =>
        FireEvent("cg_loading_complete", [new("loading_type", loadingType)]);

    public static void LoadingFail(string loadingType, string reason) =>
        FireEvent("cg_loading_fail", [new("loading_type", loadingType), new("reason", reason)]);

    public static void SetAppLanguage(string language, string reason) =>
        FireEvent("cg_set_app_language", [new("language", language), new("set_reason", reason)]);

    public static void WorldSwitch(string worldName) => FireEvent("cg_world_switch", [new("world_id", worldName)]);

    public static void EngagedTime(int minutesEngaged) => FireEvent("cg_engaged_time", [new("minutes_engaged", minutesEngaged)]);

    public static void NameEntryStart() => FireEvent("cg_name_entry_start", []);

    public static void NameEntryEnd(string characterName) =>
        FireEvent("cg_name_entry_end", [new("character_name", characterName)]);

    public static void NameChange(string characterName) => FireEvent("cg_name_change", [new("character_name", characterName)]);

    // An event sent before the cloud services are ready is lost: a caller that must not lose one waits for them.
    private static void FireEvent(string name, FirebaseParameter?[] parameters)
    {
        if (CorvantaGamesFirebaseInitialization.FirebaseInitialized)
        {
            var present = parameters.OfType<FirebaseParameter>();
            PlatformServices.Current.Analytics.LogEvent(name, [.. present.Select(each => each.Parameter)]);
        }
    }

    private static FirebaseParameter? UnlessBlank(string name, string? value) =>
        string.IsNullOrWhiteSpace(value) ? null : new(name, value);
}
