namespace Quorvane.Content.Screens;

/// <summary>Which canvas is drawn over which. The HUD and the menu lie at the bottom, at 0.</summary>
public static class CanvasOrder
{
    /// <summary>The marks of goals, which keep clear of the rest of the HUD.</summary>
    public const int Marks = 1;

    public const int Developer = 4;
    public const int Crosshair = 5;

    /// <summary>The clock with the bars and banners under it, which the crosshair passes beneath.</summary>
    public const int HudTop = 6;
    public const int PopUps = 10;
    public const int Overview = 11;
    public const int Result = 20;
    public const int Toast = 30;
    public const int Version = 90;
    public const int Transition = 100;
    public const int Placard = 110;
}
