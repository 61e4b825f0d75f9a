namespace Tessik.Tools;

/// <summary>A save folder that lasts for one tool run, so that no tool touches the player's save.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tessik-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
