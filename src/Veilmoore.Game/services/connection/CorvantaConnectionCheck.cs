namespace Veilmoore.Game;

/// <summary>Decides whether the device is online by checking a list of endpoints, one check at a time.</summary>
public sealed class CorvantaConnectionCheck : Component
{
    private int outstandingReplies;

    public static CorvantaConnectionCheck Instance => InstanceSlot<CorvantaConnectionCheck>.Required;

    public required IReadOnlyList<EndpointCheckDefinition> endpointsToCheck { get; init; }

    public ConnectionResolutionMethod resolutionMethod { get; init; }

    public bool checkConnectionOnSceneLoad { get; init; }

    /// <summary>With <see cref="checkConnectionOnSceneLoad"/>: after every scene, not only the listed ones.</summary>
    public bool checkConnectionOnAllSceneLoad { get; init; }

    public IReadOnlyList<string> specificScenesToCheckConnectionOnLoad { get; init; } = [];

    public bool checkConnectionOnApplicationFocus { get; init; } = true;

    public Signal InternetConnectionResolutionSuccess { get; } = new();

    public Signal InternetConnectionResolutionFailed { get; } = new();

    /// <summary>What the endpoints' last results add up to. With no endpoints, nothing says that the device is offline.</summary>
    public bool HasInternet => resolutionMethod == ConnectionResolutionMethod.AllUp
        ? endpointsToCheck.All(endpoint => endpoint.isSuccess)
        : endpointsToCheck.Count == 0 || endpointsToCheck.Any(endpoint => endpoint.isSuccess);

    /// <summary>Checks the endpoints in the settings, of which one must answer.</summary>
    public static CorvantaConnectionCheck FromSettings() => new()
    {
        endpointsToCheck =
            [.. Settings.Current.Get<EndpointCheckDefinition?[]>("connectionEndpoints", []).OfType<EndpointCheckDefinition>()],
    };

    /// <summary>Starts a check, unless one is running. It ends with one of the two events.</summary>
    public void CheckConnection()
    {
        if (outstandingReplies > 0)
        {
            return;
        }

        outstandingReplies = endpointsToCheck.Count;
        if (outstandingReplies == 0)
        {
            Resolve();
        }

        foreach (var endpoint in endpointsToCheck)
        {
            CorvantaConnectionCheckMethods.Check(this, endpoint, OnReply);
        }
    }

    protected override void OnCreate()
    {
        if (InstanceSlot<CorvantaConnectionCheck>.Claim(this))
        {
            Node.KeepAcrossScenes();
        }

        if (checkConnectionOnSceneLoad)
        {
            Run.Current.Scenes.SceneLoaded.AddListener(OnSceneLoaded);
        }
    }

    protected override void Start()
    {
        InternetConnectionResolutionFailed.AddListener(() => Log.Info("REZOLUCIJA INTERNETA PALA"));
        InternetConnectionResolutionSuccess.AddListener(() => Log.Info("REZOLUCIJA INTERNETA USPELA"));
        CheckConnection();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && checkConnectionOnApplicationFocus)
        {
            CheckConnection();
        }
    }

    private void OnSceneLoaded(string scene)
    {
        if (checkConnectionOnAllSceneLoad || specificScenesToCheckConnectionOnLoad.Contains(scene))
        {
            CheckConnection();
        }
    }

    private void OnReply(EndpointCheckDefinition endpoint)
    {
        if (!endpoint.isSuccess)
        {
            Log.Info($"{endpoint.endpointUrl} FAILED!!!");
        }

        if (--outstandingReplies == 0)
        {
            Resolve();
        }
    }

    private void Resolve() => (HasInternet ? InternetConnectionResolutionSuccess : InternetConnectionResolutionFailed).Invoke();
}
