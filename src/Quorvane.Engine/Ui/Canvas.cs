using System.Runtime.InteropServices;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>
/// The root of an interface that covers the screen. It is at least 1920 by 1080 units, and wider or taller where the
/// window is. Its node is scaled so that the world position of everything under it is a screen point.
/// </summary>
public sealed class Canvas : UiElement
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private List<Box>? _shownBoxes;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float Scale => Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>A higher canvas is drawn over a lower one; among equals, the one that was shown last.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// Whether each layout pass keeps the screen box of every graphic that the canvas shows, for whatever must keep clear
    /// of them. A graphic counts however faded or animated it is, at the place where its layout puts it.
    /// </summary>
    public bool KeepsShownBoxes
    {
        get => _shownBoxes is not null;
        set => _shownBoxes = value ? _shownBoxes ?? [] : null;
    }

    /// <summary>
    /// With <see cref="KeepsShownBoxes"/>, the boxes of the graphics that the last layout pass showed, cut to the masks above
    /// them. A graphic that lies wholly within the box of one above it adds none. None while the canvas is off.
    /// </summary>
    public ReadOnlySpan<Box> ShownBoxes => CollectionsMarshal.AsSpan(_shownBoxes);

    internal static Vector2 ScreenSize => Vector2.Max(Screen.Size, Vector2.One);

    /// <summary>The screen in canvas units, around its centre.</summary>
    internal static Box Area => Box.Around(Vector2.Zero, ScreenSize / Scale);

    protected override void OnEnable()
    {
        FitToScreen();
        World.Current.Ui.Composer.Add(this);
    }

    protected override void OnDisable()
    {
        World.Current.Ui.Composer.Remove(this);
        _shownBoxes?.Clear();
    }

    /// <summary>Empties the boxes of the last layout pass, to be filled by this one; null if the canvas keeps none.</summary>
    internal List<Box>? RestartShownBoxes()
    {
        _shownBoxes?.Clear();
        return _shownBoxes;
    }

    internal void FitToScreen()
    {
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        var centre = new Vector3(ScreenSize / 2, 0);
        var scale = new Vector3(Scale) / (Node.Parent?.Scale ?? Vector3.One);
        if (Node.Position != centre || Node.LocalScale != scale)
            (Node.Position, Node.LocalScale) = (centre, scale);
    }
}
