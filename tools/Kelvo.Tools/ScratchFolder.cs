namespace Kelvo.Tools;

/// <summary>A temporary folder that goes with its owner.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kelvo-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
