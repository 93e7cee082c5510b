namespace Quorvane.Tests.Engine.Ui;

/// <summary>Gives each test an empty canvas on a screen of 1920 by 1080, where a canvas unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected UiTest() => Root = NewNode("Canvas").AddCanvas();

    protected Canvas Root { get; }

    protected static void AssertOnScreen(UiElement widget, float left, float bottom, float width, float height)
    {
        var bounds = widget.Rect.ScreenBounds;
        Assert.Equal(new Vector4(left, bottom, width, height), Vector4.Round(new Vector4(bounds.Min, bounds.Size.X, bounds.Size.Y)));
    }
}
