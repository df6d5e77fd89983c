namespace Veilmoore.Platform;

/// <summary>The start-up of the cloud services, and who the player is to them.</summary>
public interface ICloud
{
    /// <summary>The id of the signed-in user, or null when nobody is signed in.</summary>
    string? UserId { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>The id of this installation, by which analytics, attribution and crash reports know it.</summary>
    Task<string> GetInstanceIdAsync();
}

/// <summary>Whether the cloud services have what they need to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
