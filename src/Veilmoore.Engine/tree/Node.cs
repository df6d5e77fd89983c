using System.Collections;

namespace Veilmoore.Engine;

/// <summary>
/// One object of a scene: a rectangle with children and components. Trees are built detached, with collection
/// initializers, and come to life when they are added to a scene.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private Component[] components = [];

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>False once the node's destruction is complete.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. An inactive node and its children take no room, are not drawn and do not run.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateArrangement();
                RefreshEnabled();

                // What changed while it was hidden was never reported, so all of it is painted afresh.
                if (value && IsActiveInScene)
                {
                    Owner?.Screen.InvalidatePicture(this);
                }
            }
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene => Active && IsAlive && Owner is not null && (Parent?.IsActiveInScene ?? true);

    internal Run? Owner { get; private set; }

    /// <summary>Adds a child in front of the others, taking it from its old parent.</summary>
    public void Add(Node child) => Insert(children.Count, child);

    /// <summary>Adds a child behind the one that is now at the index.</summary>
    public void Insert(int index, Node child)
    {
        child.Detach();
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        InvalidateArrangement();
        if (Owner is not null)
        {
            child.Enter(Owner);
        }
        else
        {
            child.RefreshEnabled();
        }
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var child in nodes)
        {
            Add(child);
        }
    }

    /// <summary>Attaches a component.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        if (Owner is not null)
        {
            component.Create(Owner);
            component.SetEnabled(IsActiveInScene);
        }

        return component;
    }

    public T? Get<T>()
        where T : class => components.OfType<T>().FirstOrDefault();

    /// <summary>The descendant at a path of child names such as "BottomHolder/ButtonSleep".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This node and everything under it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }

    /// <summary>The nearest node of a kind, from this one up.</summary>
    public T? Closest<T>()
        where T : Node => this as T ?? Parent?.Closest<T>();

    /// <summary>Takes the node off the screen now; its components end with the frame.</summary>
    public void Destroy()
    {
        // Without its parent, a node that only an ancestor had switched off would count as active.
        Active = IsActiveInScene;
        Detach();
        Owner?.Lifecycle.DestroySoon(this);
    }

    /// <summary>Moves the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => Run.Current.Scenes.Keep(this);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void Enter(Run run)
    {
        var nodes = Subtree();
        nodes.ForEach(node => node.Owner = run);
        foreach (var component in nodes.SelectMany(node => node.components))
        {
            component.Create(run);
        }

        RefreshEnabled();
    }

    internal void DestroyNow()
    {
        Detach();
        var nodes = Subtree();
        nodes.ForEach(node => node.IsAlive = false);
        RefreshEnabled();
        foreach (var component in nodes.SelectMany(node => node.components))
        {
            component.End();
        }
    }

    /// <summary>The first component of a kind here or below, active or not.</summary>
    internal T? FindComponent<T>()
        where T : class
    {
        var found = components.Length > 0 ? Get<T>() : null;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindComponent<T>();
        }

        return found;
    }

    internal void Forget(Component component) => components = Array.FindAll(components, other => other != component);

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateArrangement();
        Parent = null;
    }

    private void RefreshEnabled()
    {
        if (Owner is null)
        {
            return;
        }

        // A hook may switch nodes on and off, so each component is asked about afresh.
        foreach (var component in components)
        {
            component.SetEnabled(IsActiveInScene);
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshEnabled();
            if (i >= children.Count || children[i] != child)
            {
                // A hook has moved the children. Asking one twice changes nothing, whereas passing one over would.
                i = -1;
            }
        }
    }
}
