using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Hud;

/// <summary>The controls, shown at the start of a run. They wait, slide off the bottom of the screen and are gone.</summary>
public sealed class StartGameOpearteTips : UiElement
{
    private bool _inDrop;

    public required float delayTime { get; init; }
    public required float destroyDelayTime { get; init; }
    public required float dropSpeed { get; init; }

    protected override void OnStart() => StartRoutine(dropIE());

    protected override void OnFrame()
    {
        if (_inDrop)
            Rect.AnchoredPosition -= Vector2.UnitY * (Time.Delta * dropSpeed);
    }

    private IEnumerator<Wait> dropIE()
    {
        yield return Wait.Seconds(delayTime);
        _inDrop = true;
        yield return Wait.Seconds(destroyDelayTime);
        Node.Destroy();
    }
}
