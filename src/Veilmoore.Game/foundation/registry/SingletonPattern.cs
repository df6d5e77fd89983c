namespace Veilmoore.Game;

/// <summary>A component of which one lives at a time. A duplicate destroys its own node as it is created.</summary>
public abstract class SingletonPattern<T> : Component
    where T : SingletonPattern<T>
{
    /// <summary>The registered instance, else one found in the loaded scenes, else null.</summary>
    public static T? Instance => InstanceSlot<T>.Holder ??= Run.Current.Scenes.Find<T>();

    public bool setObjectName { get; init; } = true;

    public bool dontDestroy { get; init; } = true;

    protected override void OnCreate()
    {
        if (!InstanceSlot<T>.Claim((T)this))
        {
            Node.Destroy();
            return;
        }

        if (dontDestroy)
        {
            Node.KeepAcrossScenes();
        }

        if (setObjectName)
        {
            Node.Name = typeof(T).Name;
        }
    }
}
