using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Enemies;

/// <summary>
/// Blinks a model in a colour when it is hit. It runs on a clock and is switched off between flashes, so that a
/// hit allocates nothing and an idle one costs nothing.
/// </summary>
public sealed class HitFlash : Component
{
    private const float phaseSeconds = 0.1f;

    private Color _color;
    private double _startedAt;
    private int _phaseCount;

    public HitFlash() => Enabled = false;

    public required List<MeshView> views { get; init; }

    /// <summary>Starts blinking, in place of any running flash: lit for 0.1 s of game time, then dark for as long.</summary>
    public void flash(Color color, int times = 1)
    {
        (_color, _startedAt, _phaseCount) = (color, Time.Now, times * 2 - 1);
        Enabled = true;
        paint(color);
    }

    public void stop()
    {
        Enabled = false;
        renderRecover();
    }

    protected override void OnDisable() => stop();

    protected override void OnFrame()
    {
        var phase = (int)((Time.Now - _startedAt) / phaseSeconds);
        if (phase >= _phaseCount)
            Enabled = false;
        else if (phase % 2 == 0)
            paint(_color);
        else
            renderRecover();
    }

    private void renderRecover() => paint(Color.Black);

    private void paint(Color color)
    {
        foreach (var view in views)
            view.ColorGlitter = color;
    }
}
