namespace Quorvane.Playtest;

/// <summary>A throw-away data folder, so that no playtest ever touches the player's save.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
