namespace Veilmoore.Game;

/// <summary>Looks data assets up in the registry that was initialised last.</summary>
public static class Get
{
    public static ServiceLocatorSO? serviceLocatorSO
    {
        get => Run.State<Published>().registry;
        internal set => Run.State<Published>().registry = value;
    }

    /// <exception cref="KeyNotFoundException">No asset of exactly this type is registered.</exception>
    public static T The<T>()
    {
        var registry =
            serviceLocatorSO ?? throw new ApplicationException("ServiceLocator - Service locator instance not registered!");
        if (!registry.objectsCache.ContainsKey(typeof(T)))
        {
            DebugHelpers.Error(
                LogSubSystem.Utilities, $"Objects cache does not contain an object for key {typeof(T)}!", typeof(Get));
        }

        return (T)registry.objectsCache[typeof(T)];
    }

    private sealed class Published
    {
        public ServiceLocatorSO? registry;
    }
}
