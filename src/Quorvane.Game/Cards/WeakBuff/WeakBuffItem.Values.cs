namespace Quorvane.Game.Cards;

// What weakness does to an enemy. Nothing weakens before the card is taken, and taking it sets all three.
public sealed partial class WeakBuffItem
{
    public static int weakLevelLimit { get; set; } = 1;

    /// <summary>Each weak level adds this, less 1, to the damage scale.</summary>
    public static float weakBuffDamageScale { get; set; } = 1;

    /// <summary>Seconds that weakness lasts from the last weakening hit.</summary>
    public static float weakDurationTime { get; set; } = 2;
}
