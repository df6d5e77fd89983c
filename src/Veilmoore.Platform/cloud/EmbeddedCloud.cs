namespace Veilmoore.Platform;

/// <summary>Cloud start-up with no server: always available, with ids that are made here and kept in the data folder.</summary>
public sealed class EmbeddedCloud(IDataFiles files) : ICloud
{
    public string? UserId => field ??= KeptId("user-id");

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task<string> GetInstanceIdAsync() => Immediate.Run(() => KeptId("instance-id"));

    private string KeptId(string name)
    {
        if (!Guid.TryParse(files.Read(name), out var id))
        {
            id = Guid.NewGuid();
            files.Write(name, id.ToString("N"));
        }

        return id.ToString("N");
    }
}
