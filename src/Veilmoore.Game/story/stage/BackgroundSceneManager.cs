/*
 * Keeps the node under backgroundParent in step with the background name that was asked for. A
 * name is first resolved to a factory among the assets the loader holds, and only then is the old
 * child removed and a new one made, so an unknown name leaves the stage as it was. No field
 * remembers the current background: it is the parent's first child, and later comparisons read
 * that node's name.
 */
namespace Veilmoore.Game;

/// <summary>Shows one of the level's preloaded backgrounds behind the stage.</summary>
public sealed class BackgroundSceneManager : Component
{
    public required Node backgroundParent { get; init; }

    /// <summary>Light and shade that come and go with the backgrounds.</summary>
    public required Node effectsHolder { get; init; }

    public required IngameUIController ingameUiController { get; init; }

    public required BackgroundListSO backgroundListSO { get; init; }

    public Func<Node>? GetBackgroundAssetByName(string backgroundName)
    {
        var loader = InstanceSlot<AssetLoader>.Required;
        // Tries the possible spellings of the name in turn and takes the first that is a key in
        // the loader's dictionary, so a background has to be loaded before it can be shown.
        if (NameHelpers.GetAllPossibleBackgroundNames(backgroundName).Find(loader.operationDictionary.ContainsKey) is { } address)
        {
            return loader.GetGameObjectAsset(address);
        }

        DebugHelpers.Error(
            LogSubSystem.Assets, $"Could not find background asset {backgroundName}, continuing without it!", this);
        return null;
    }

    public void ShowBackground(string backgroundName)
    {
        if (FindOrReport(backgroundName) is { } template)
        {
            Show(backgroundName, template);
        }
    }

    public IEnumerable<Wait> SwitchBackgroundCoroutine(string backgroundName, bool fadeOut, bool fadeIn)
    {
        if (FindOrReport(backgroundName) is not { } template)
        {
            yield break;
        }

        // The swap sits between the two fades, so that with fadeOut the old picture is gone from
        // view before it is replaced. An unwanted fade becomes a wait for an empty routine. The
        // fades asked for run even when the background is already the right one, because only Show
        // compares names.
        yield return Wait.For(fadeOut ? ingameUiController.FadeOutCoroutine() : []);
        Show(backgroundName, template);
        yield return Wait.For(fadeIn ? ingameUiController.FadeInCoroutine() : []);
    }

    public void ToggleBackgroundsCompletely(bool setOn) => effectsHolder.Active = backgroundParent.Active = setOn;

    public bool IsCurrentBackgroundNameEqual(string otherName) =>
        GetCurrentBackground() is { } current && NameHelpers.AreAssetNamesEqual(current.Name, otherName, true, true);

    public bool IsCarBackground(string backgroundName) => backgroundListSO.IsBackgroundInCarList(backgroundName);

    public bool IsCurrentBackgroundInCarList() =>
        GetCurrentBackground() is { } current && backgroundListSO.IsBackgroundInCarList(current.Name);

    private Func<Node>? FindOrReport(string backgroundName)
    {
        var template = GetBackgroundAssetByName(backgroundName);
        if (template is null)
        {
            DebugHelpers.Error(
                LogSubSystem.Gameplay, $"Can't show background {backgroundName}, couldn't find it - not doing anything!", this);
        }

        return template;
    }

    private void Show(string backgroundName, Func<Node> template)
    {
        // A background that is already up is kept rather than made anew. With an empty parent the
        // comparison is false, after a logged warning, so the first background is made here as
        // well.
        if (!IsCurrentBackgroundNameEqual(backgroundName))
        {
            TransformHelpers.RemoveAllChildrenInParent(backgroundParent);
            backgroundParent.Add(template());
        }
    }

    private Node? GetCurrentBackground()
    {
        if (backgroundParent.Children is [var current, ..])
        {
            return current;
        }

        Log.Warning(
            "BackgroundSceneManager - trying to get current background - No backgrounds currently active - returning null!");
        return null;
    }
}
