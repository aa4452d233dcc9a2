namespace Casavel.Workbench;

/// <summary>A data folder that is thrown away.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("casavel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
