namespace Veilmoore.Game;

/// <summary>Switches scenes behind the loading scene, so that the old one is gone before the new one is built.</summary>
public sealed class SceneAdditiveLoader : SingletonPattern<SceneAdditiveLoader>
{
    private string previousSceneName = "";
    private string nextSceneName = "";
    private Action? loadingAction;
    private Action? completeAction;

    public string loadingSceneName { get; init; } = "Loading";

    public required MenuControllerSO menuControllerSO { get; init; }

    public bool IsSwitching { get; private set; }

    private static SceneManager Scenes => Run.Current.Scenes;

    /// <param name="actionDuringLoading">Runs between the two scenes, while only the loading scene is up.</param>
    public void LoadScene(string sceneName, Action? actionDuringLoading = null, Action? actionOnLoadingComplete = null)
    {
        if (IsSwitching)
        {
            Log.Warning($"Asked for scene {sceneName} while switching to {nextSceneName} - not doing anything!");
            return;
        }

        IsSwitching = true;
        menuControllerSO.ShowMenu(menuControllerSO.invisibleBlocker);
        previousSceneName = Scenes.ActiveScene;
        nextSceneName = sceneName;
        loadingAction = actionDuringLoading;
        completeAction = actionOnLoadingComplete;
        Scenes.SceneLoaded.AddListener(OnLoadingSceneLoaded);
        Scenes.LoadAdditive(loadingSceneName);
    }

    private void OnLoadingSceneLoaded(string scene)
    {
        Scenes.SceneLoaded.RemoveListener(OnLoadingSceneLoaded);
        Scenes.SceneUnloaded.AddListener(OnPreviousSceneUnloaded);
        Scenes.Unload(previousSceneName);
    }

    private void OnPreviousSceneUnloaded(string scene)
    {
        Scenes.SceneUnloaded.RemoveListener(OnPreviousSceneUnloaded);
        Scenes.SceneLoaded.AddListener(OnNextSceneLoaded);
        Scenes.Load(nextSceneName);

        // The load happens in a later frame; asking for it first means that a fault here cannot strand the player.
        loadingAction?.Invoke();
    }

    private void OnNextSceneLoaded(string scene)
    {
        Scenes.SceneLoaded.RemoveListener(OnNextSceneLoaded);
        IsSwitching = false;
        completeAction?.Invoke();
    }
}
