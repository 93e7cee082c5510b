using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Eases a widget to a larger size for as long as its highlight is on.</summary>
internal sealed class SwellWith(Node highlight, float scale) : UiElement
{
    private const float ChangePerSecond = 9;

    private float _share;

    protected override void Prepare(ref Placement placement)
    {
        _share = Scalars.MoveToward(_share, highlight.Active ? 1 : 0, ChangePerSecond * Time.RealDelta);
        placement.Magnify(float.Lerp(1, scale, _share));
    }
}
