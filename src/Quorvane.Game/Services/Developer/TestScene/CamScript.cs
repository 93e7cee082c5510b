/*
 * Eases its node toward the target plus a fixed offset in each frame before it reads the keys, so
 * a Tab press moves the camera only from the next frame on.
 */
using Quorvane.Engine.Input;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>A camera that follows one of several models. Tab goes on to the next, and Escape quits.</summary>
public sealed class CamScript : Component
{
    private const float followRate = 2;

    public required Vector3 offset { get; init; }
    public required Node target { get; set; }
    public required Node[] models { get; init; }

    public int cur { get; private set; }

    protected override FrameOrder Order => FrameOrder.Camera;

    protected override void OnFrame()
    {
        // A delta of 0.1 covers a fifth of the gap; from 0.5 up the clamp lands on the goal, not
        // beyond.
        Node.Position = Vector3.Lerp(Node.Position, target.Position + offset, Scalars.Clamp01(followRate * Time.Delta));
        if (Devices.Keyboard.WasPressed(Key.Tab))
            showNextModel();
        if (Devices.Keyboard.WasPressed(Key.Escape))
            Application.Quit();
    }

    private void showNextModel()
    {
        // With three models, 0 leads to 1, 2 and 0 again.
        cur = (cur + 1) % models.Length;
        target = models[cur];
        foreach (var model in models)
            model.Active = model == target;
    }
}
