using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Heroes;

/// <summary>Hands out the hero's gun, which is made afresh, and the add-ons, which are pooled.</summary>
public sealed partial class EquipFactory
{
    public required IReadOnlyDictionary<MainWeaponType, Template<MainWeaponBase>> mainWeaponTypeDict { get; init; }

    public MainWeaponBase getMainWeapon(MainWeaponType weaponType) => mainWeaponTypeDict[weaponType].Create();

    public void returnEquip(Node equip) => equip.Despawn();
}
