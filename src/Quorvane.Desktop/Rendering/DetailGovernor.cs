using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// Keeps the game playable on a machine that cannot keep up: after a while of slow frames the world loses its
/// multisampling, and then some of its resolution. The interface stays sharp. Detail comes back only with a new scene,
/// so that the picture never flickers between two levels.
/// </summary>
public sealed class DetailGovernor
{
    public const int FullSamples = 4;

    private const float SlowFrameSeconds = 1 / 40f;
    private const float PatienceSeconds = 1.5f;

    private static readonly (int Samples, int MostLines)[] Levels = [(FullSamples, int.MaxValue), (0, int.MaxValue), (0, 1080), (0, 720)];

    private int _level;
    private float _slowSeconds;
    private string? _scene;

    public int Samples => Levels[_level].Samples;

    /// <summary>The size at which to draw the world for a screen.</summary>
    public Vector2Int SizeFor(Vector2Int screen)
    {
        var lines = Math.Min(screen.Y, Levels[_level].MostLines);
        return new Vector2Int(Math.Max(screen.X * lines / screen.Y, 1), lines);
    }

    public void ForgetSlowFrames() => _slowSeconds = 0;

    public void NoteFrame(float seconds, string scene)
    {
        if (scene != _scene)
            (_scene, _level, _slowSeconds) = (scene, 0, 0);

        // A single hitch counts for little, and quick frames make up for slow ones.
        _slowSeconds = Math.Max(0, _slowSeconds + (seconds > SlowFrameSeconds ? Math.Min(seconds, Time.LongestFrame) : -seconds));
        if (_slowSeconds >= PatienceSeconds)
            (_level, _slowSeconds) = (Math.Min(_level + 1, Levels.Length - 1), 0);
    }
}
