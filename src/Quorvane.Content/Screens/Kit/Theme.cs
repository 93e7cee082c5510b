using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Screens;

/// <summary>The colours and measures that all screens share. Sizes are units of the 1920 by 1080 canvas.</summary>
public static class Theme
{
    public const float Radius = 10;
    public const float EdgeWidth = 2;
    public const float Gap = 12;
    public const float Padding = 28;
    public const float ButtonHeight = 60;
    public const float AmberButtonHeight = 80;

    public const float TitleSize = 72;
    public const float HeadingSize = 42;
    public const float TextSize = 28;

    /// <summary>No text is set smaller than this.</summary>
    public const float SmallSize = 22;

    public const float EaseSeconds = 0.18f;

    public const string CoinIcon = "CircleMultiple";
    public const string LockIcon = "Lock";

    public static readonly Color Panel = Color.Hex("#10161F").WithAlpha(0.85f);

    /// <summary>A panel that the scene must not show through, such as the map or a banner over the fight.</summary>
    public static readonly Color SolidPanel = Panel.WithAlpha(1);

    /// <summary>The face of a card or a dialogue, which must hide what is behind it.</summary>
    public static readonly Color Card = Color.Hex("#131A25");

    /// <summary>The face of a button or a tile.</summary>
    public static readonly Color Face = Color.Hex("#1F2B3A");

    /// <summary>The face of a locked tile: light enough to show a black silhouette.</summary>
    public static readonly Color LockedFace = Color.Hex("#34445A");

    /// <summary>What is sunk into a panel: the track of a bar, an empty slot, a text field.</summary>
    public static readonly Color Well = Color.Hex("#0A0E15");

    public static readonly Color Edge = Color.Hex("#FFFFFF").WithAlpha(0.16f);
    public static readonly Color Dim = Color.Hex("#080B14").WithAlpha(0.8f);

    public static readonly Color Text = Color.Hex("#EAF2F8");
    public static readonly Color BodyText = Color.Hex("#C9D6E2");
    public static readonly Color Quiet = Color.Hex("#93A4B5");

    /// <summary>Text on amber or any other bright face.</summary>
    public static readonly Color Ink = Color.Hex("#17130A");

    /// <summary>The one main action of a screen, and the frame of what is chosen.</summary>
    public static readonly Color Amber = Color.Hex("#FFB627");

    /// <summary>Money, rewards and the figures inside descriptions.</summary>
    public static readonly Color Gold = Color.Hex("#FFC84A");

    public static readonly Color Objective = Color.Hex("#4FD8FF");
    public static readonly Color Health = Color.Hex("#FF4D5E");
    public static readonly Color Shield = Color.Hex("#5B9BFF");
    public static readonly Color Good = Color.Hex("#86FF90");
    public static readonly Color Warning = Color.Hex("#FF8457");

    /// <summary>The thin light edge of a panel or a control.</summary>
    public static (float Width, Color Color) Border => (EdgeWidth, Edge);
}
