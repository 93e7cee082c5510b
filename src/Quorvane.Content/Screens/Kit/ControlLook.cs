using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>How every control answers the player: lighter under the pointer, sunk when pressed, ringed when focused.</summary>
public sealed class ControlLook(Selectable control) : Graphic
{
    private const float ChangePerSecond = 12;
    private const float PressedScale = 0.98f;
    private const float RingWidth = 3;
    private const float RingReach = 7;

    private float _hover;
    private float _focus;

    /// <summary>The opacity while the control is not interactable; 1 for one that the game dims by itself.</summary>
    public float RestingOpacity { get; set; } = 0.55f;

    /// <summary>The white that is laid over a hovered control. A large one needs less.</summary>
    public float HoverLight { get; set; } = 0.1f;

    /// <summary>Rings the control without the focus, for the one button that Enter and Esc stand for on a placard.</summary>
    public bool AlwaysRinged { get; set; }

    protected override void OnDisable() => _hover = _focus = 0;

    protected override void Prepare(ref Placement placement)
    {
        var change = ChangePerSecond * Time.RealDelta;
        _hover = Scalars.MoveToward(_hover, control.IsHovered && control.Interactable ? 1 : 0, change);
        _focus = Scalars.MoveToward(_focus, control.IsFocused || AlwaysRinged ? 1 : 0, change);

        if (control.IsPressed)
            placement.Magnify(PressedScale);
        if (!control.Interactable)
            placement.Opacity *= RestingOpacity;
    }

    protected override void Paint(in Placement placement, UiDrawList drawList)
    {
        if (_hover == 0 && _focus == 0)
            return;

        var radius = Node.Get<Image>()?.Radius ?? Theme.Radius;
        drawList.Add(new UiDraw(placement, Color.WithAlpha(HoverLight * _hover)) { TopRadius = radius, BottomRadius = radius });
        drawList.Add(new UiDraw(placement with { Bounds = placement.Bounds.Grown(new Vector2(RingReach)) }, Color.Clear)
        {
            TopRadius = radius + RingReach,
            BottomRadius = radius + RingReach,
            EdgeWidth = RingWidth,
            EdgeColor = Color.WithAlpha(_focus),
        });
    }
}
