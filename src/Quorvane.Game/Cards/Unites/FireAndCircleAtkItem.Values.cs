namespace Quorvane.Game.Cards;

// What the card changes about every burning enemy.
public sealed partial class FireAndCircleAtkItem
{
    public static float s_fireDamageScale { get; set; } = 1;

    /// <summary>A new fire adds to the one that burns already, rather than replacing it.</summary>
    public static bool s_fireSuperpose { get; set; }

    public static void reset() => (s_fireDamageScale, s_fireSuperpose) = (1, false);
}
