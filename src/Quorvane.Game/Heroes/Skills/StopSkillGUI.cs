/*
 * Empties a clock image over durationTime, then destroys its own node, so its creator only sets
 * the duration.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Heroes;

/// <summary>The clock that runs down while the enemies are frozen.</summary>
public sealed class StopSkillGUI : Component
{
    private float _curTime;

    public required Image clockImage { get; init; }

    public float durationTime { get; set; } = 100;

    protected override void OnFrame()
    {
        _curTime += Time.Delta;
        // Two seconds into five, Fill is 0.6.
        if (_curTime >= durationTime)
            Node.Destroy();
        else
            clockImage.Fill = 1 - _curTime / durationTime;
    }
}
