namespace Veilmoore.Testing;

/// <summary>Cloud start-up whose answers a test chooses: another status, a faulted task, or one that it finishes later.</summary>
public sealed class TestCloud : ICloud
{
    public string? UserId { get; set; } = "test-user";

    public Task<DependencyStatus> Check { get; set; } = Task.FromResult(DependencyStatus.Available);

    public Task<string> InstanceId { get; set; } = Task.FromResult("test-instance");

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check;

    public Task<string> GetInstanceIdAsync() => InstanceId;
}
