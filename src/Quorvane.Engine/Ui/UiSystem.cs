using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;

namespace Quorvane.Engine.Ui;

/// <summary>A world's interface: its canvases, its pointer events and its one focused control.</summary>
public sealed class UiSystem
{
    private readonly HitList _hits = new();
    private readonly PointerRouter _pointers;
    private Selectable? _focus;

    internal UiSystem()
    {
        Composer = new Composer(DrawList, _hits);
        _pointers = new PointerRouter(_hits);
    }

    /// <summary>
    /// The control that keys and gamepad act on. The toolkit never moves it. It shows its ring, and it counts as
    /// hovered in the mouse's stead until the mouse is next used.
    /// </summary>
    public static Selectable? Focus
    {
        get => Current._focus is { IsAlive: true } focus ? focus : null;
        set
        {
            Current._focus = value;
            Current._pointers.RestMouse();
        }
    }

    /// <summary>The fonts that text is measured with. A platform that has fonts sets them before the first frame.</summary>
    public IGlyphMetrics Fonts { get; set; } = new EstimatedGlyphMetrics();

    /// <summary>What the last frame showed, back to front.</summary>
    public UiDrawList DrawList { get; } = new();

    internal Composer Composer { get; }

    private static UiSystem Current => World.Current.Ui;

    /// <summary>Whether the last frame showed something at a screen point that a pointer presses, such as a button.</summary>
    public static bool IsPressableAt(Vector2 screenPoint) => Current._hits.TopAt(screenPoint) is not null;

    /// <summary>Lays everything out at once, for code that needs the place of something it has only just added to a row.</summary>
    public static void LayOutNow() => Current.Composer.Compose();

    internal void DeliverPointerEvents() => _pointers.Deliver();
}
