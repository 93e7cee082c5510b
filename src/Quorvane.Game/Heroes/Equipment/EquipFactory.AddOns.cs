namespace Quorvane.Game.Heroes;

// The templates of the add-ons that cards and the shop give.
public sealed partial class EquipFactory
{
    public required Template<DamageBuffEquip> damageBuffEquip { get; init; }
}
