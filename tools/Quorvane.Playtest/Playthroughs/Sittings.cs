using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Playtest;

/// <summary>
/// The game on a throw-away data folder, where playthroughs follow one another as a player's sittings do: each begins
/// with the save that the last one left. It runs without a window, or in a real one whose frames are stepped alike.
/// </summary>
public sealed class Sittings : IDisposable
{
    private readonly Sandbox _sandbox;
    private readonly GameRig _game;
    private readonly SteppedWindow? _window;
    private readonly ScreenShots? _shots;
    private int _played;

    private Sittings(WindowOptions? window, DirectoryInfo? shots)
    {
        if (window is null)
        {
            _sandbox = Sandbox.Headless();
            _game = _sandbox.Game;
            return;
        }

        // Drawn as a player's graphics card would, not as the software renderer that may stand in for it.
        SteppedWindow.OnXWithoutSound();
        _sandbox = Sandbox.InWindow(window, RenderQuality.Full);
        _game = _sandbox.Game;
        _window = new SteppedWindow(_sandbox.Host);
        if (shots is not null)
            _shots = new ScreenShots(_sandbox.Host.Renderer, shots);
    }

    public static Sittings Headless() => new(window: null, shots: null);

    /// <summary>On the display that DISPLAY names.</summary>
    /// <param name="shots">Where the pictures of each screen go, if anywhere.</param>
    public static Sittings InWindow(Vector2Int size, DirectoryInfo? shots) => new(new WindowOptions { Size = size, FixedSize = true }, shots);

    public RunReport Play(Plan plan)
    {
        _played++;
        _shots?.Sitting = $"{_played:D2}-{plan.Setup.Mode}-";
        var playthrough = _window is null ? new Playthrough(_game, plan) : new Playthrough(_game, plan) { Step = StepWindow, Waits = () => _shots?.IsLooking ?? false };
        return playthrough.Play();
    }

    public void Dispose() => _sandbox.Dispose();

    private void StepWindow()
    {
        _window!.Frame();
        _shots?.Note();
    }
}
