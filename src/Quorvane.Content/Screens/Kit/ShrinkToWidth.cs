using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Scales a row that has outgrown its room down around its pivot.</summary>
internal sealed class ShrinkToWidth(float width) : UiElement
{
    protected override void OnLateFrame()
    {
        var scale = width / Math.Max(Rect.Size.X, width);
        if (scale != Node.LocalScale.X)
            Node.SetUniformScale(scale);
    }
}
