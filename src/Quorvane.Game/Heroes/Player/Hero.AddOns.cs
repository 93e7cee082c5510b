namespace Quorvane.Game.Heroes;

// How cards give the hero an add-on, and reach it afterwards.
public sealed partial class Hero
{
    private static EquipFactory addOns => GamePlayInstance.current.equipFactory;

    public DamageBuffEquip equipDamageBuff() => equipSystem.equip(addOns.damageBuffEquip, equipSystem.Node);
    public DamageBuffEquip getDamageBuff() => equipSystem.get<DamageBuffEquip>();
}
