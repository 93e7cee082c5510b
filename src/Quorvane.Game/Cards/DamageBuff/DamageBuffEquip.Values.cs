namespace Quorvane.Game.Cards;

public sealed partial class DamageBuffEquip
{
    /// <summary>The damage factor of the running kill streak, which every enemy applies.</summary>
    public static float actualDamageScale { get; set; } = 1;
}
