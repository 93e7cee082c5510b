using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Playtest;

/// <summary>A fresh world in a hidden window, with a new save, in which one <see cref="Shot"/> is arranged.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>The distance and pitch of the camera in a run.</summary>
    private const float PlayingDistance = 35.8f;
    private const float PlayingPitch = 54;

    private readonly Sandbox _sandbox;
    private readonly string _path;
    private readonly string _language;
    private bool _hasSaved;

    public Studio(string path, Vector2Int size, string language)
    {
        (_path, _language) = (path, language);
        _sandbox = Sandbox.InWindow(new WindowOptions { Size = size, FixedSize = true, Hidden = true }, RenderQuality.Full);
        Renderer.IsSuspended = true;
        Rng.Rules.Seed(1);
        Rng.Looks.Seed(1);
        Localization.Read("Localization");
        Localization.Language = language;
    }

    public World World => _sandbox.World;

    /// <summary>The game, whose services start when it is first asked for.</summary>
    public GameRig Game
    {
        get
        {
            var game = _sandbox.Game;
            Localization.Language = _language;
            return game;
        }
    }

    private FrameRenderer Renderer => _sandbox.Host.Renderer;

    public void Take(Shot shot)
    {
        shot.Arrange(this);
        if (!_hasSaved)
            Snap();
    }

    /// <summary>Builds a node, then brings it into the world.</summary>
    public Node Place(Action<Node> build, Vector3 position = default, float yaw = 0)
    {
        var node = new Node("Exhibit") { Position = position, Yaw = yaw };
        build(node);
        return World.Add(node);
    }

    public Node Place(Mesh mesh, Vector3 position = default, float yaw = 0) => Place(node => node.Add(new MeshView(mesh)), position, yaw);

    /// <summary>Adds a camera that takes over from any other. As it comes, it frames what a player sees.</summary>
    public Camera Look(Vector3 at = default, float distance = PlayingDistance, float pitch = PlayingPitch, float yaw = 0)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        return World.Add(new Node("Camera") { Position = at - rotation.Rotate(Vector3.UnitZ) * distance, Rotation = rotation })
            .Add(new Camera());
    }

    /// <summary>Lets real time pass, in frames that are not drawn.</summary>
    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / Sandbox.FrameSeconds); frames > 0; frames--)
            World.Frame(Sandbox.FrameSeconds);
    }

    /// <summary>Saves the picture as it is now. A shot that takes several tells them apart by a suffix.</summary>
    public void Snap(string? suffix = null)
    {
        // What was only just made has yet to start and be laid out.
        World.Frame(0);
        var file = Save(Renderer.Screenshot(), suffix);
        Report.Result(new { file, Renderer.Stats.DrawCalls, Renderer.Stats.Triangles });
        ReportTextProblems();
    }

    /// <summary>Names each text on screen that is clipped, too small or lacks a glyph.</summary>
    public void ReportTextProblems()
    {
        foreach (var problem in TextCheck.Problems(Theme.SmallSize))
            Report.Progress(problem);
    }

    public void Snap(Picture picture, string? suffix = null) =>
        Report.Result(new { file = Save(Renderer.Pictures.Encode(picture), suffix) });

    public void Dispose()
    {
        _sandbox.Dispose();
    }

    private string Save(byte[] png, string? suffix)
    {
        var file = suffix is null ? $"{_path}.png" : $"{_path}-{suffix}.png";
        File.WriteAllBytes(file, png);
        _hasSaved = true;
        return file;
    }
}
