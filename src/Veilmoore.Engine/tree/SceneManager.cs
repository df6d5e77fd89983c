namespace Veilmoore.Engine;

/// <summary>Loads and unloads scenes by name. Each request is carried out in a later frame, one a frame, in order.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<Node>> builders = [];
    private readonly Queue<Action> requests = new();
    private readonly Node scenes = new Node("Scenes").Fill();
    private readonly Node kept = new Node("Kept").Fill();

    internal SceneManager(Node root)
    {
        root.Add(scenes);
        root.Add(kept);
    }

    public Signal<string> SceneLoaded { get; } = new();

    public Signal<string> SceneUnloaded { get; } = new();

    /// <summary>The name of the scene that has been loaded longest; empty when there is none.</summary>
    public string ActiveScene => scenes.Children.Count > 0 ? scenes.Children[0].Name : "";

    internal bool HasWork => requests.Count > 0;

    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Replaces every loaded scene.</summary>
    public void Load(string name) => requests.Enqueue(() =>
    {
        foreach (var scene in scenes.Children.ToArray())
        {
            Remove(scene);
        }

        Build(name);
    });

    /// <summary>Loads a scene in front of those already loaded.</summary>
    public void LoadAdditive(string name) => requests.Enqueue(() => Build(name));

    public void Unload(string name) =>
        requests.Enqueue(() => Remove(scenes.Find(name) ?? throw new InvalidOperationException($"Scene {name} is not loaded.")));

    /// <summary>Adds a node that outlives scenes and is drawn in front of them.</summary>
    public void Keep(Node node) => kept.Add(node);

    /// <summary>Every component of a kind in the loaded scenes and the kept nodes, active or not.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => kept.Subtree().Concat(scenes.Subtree()).SelectMany(node => node.Components).OfType<T>();

    public T? Find<T>()
        where T : class => kept.FindComponent<T>() ?? scenes.FindComponent<T>();

    internal void Advance()
    {
        if (requests.TryDequeue(out var request))
        {
            Log.Guard(request);
        }
    }

    private void Build(string name)
    {
        scenes.Add(builders[name]().Named(name).Fill());
        SceneLoaded.Invoke(name);
    }

    private void Remove(Node scene)
    {
        scene.DestroyNow();
        Run.Current.Screen.Pictures.ReleaseOverBudget();
        SceneUnloaded.Invoke(scene.Name);
    }
}
