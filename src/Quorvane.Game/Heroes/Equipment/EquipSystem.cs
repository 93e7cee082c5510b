using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>Holds the hero's gun and the add-ons that cards and the shop give.</summary>
public sealed partial class EquipSystem : Component
{
    private MainWeaponBase? _mainWeapon;

    public required Node mainWeaponParent { get; init; }

    /// <summary>The muzzle. It turns with the hero, and stays active while the figure is hidden in a vehicle.</summary>
    public required Node mainWeaponShootPos { get; init; }

    public required Slider reloadProgress { get; init; }
    public required IAimMark aimGUI { get; init; }

    public MainWeaponBase theMainWeapon => _mainWeapon ?? throw new InvalidOperationException("No gun has been equipped.");

    private static EquipFactory factory => GamePlayInstance.instance!.equipFactory;

    public void equipMainWeapon(EquipFactory.MainWeaponType weaponType)
    {
        _mainWeapon = mount(factory.getMainWeapon(weaponType), mainWeaponParent);
        _mainWeapon.init(mainWeaponShootPos, reloadProgress, aimGUI);
    }

    public void showHideAimGUI(bool show) => aimGUI.Node.Active = show;

    // The gun is hidden with the figure while the hero drives, and a reload is to go on meanwhile.
    protected override void OnStep() => theMainWeapon.reloadUpdate();

    // So is the spread, by the frame's time, whether or not the crosshair is out to show it.
    protected override void OnFrame()
    {
        if (_mainWeapon is { } gun && GamePlayInstance.instance is not null)
            gun.aimSpread.update(Time.Delta);
    }

    private static T mount<T>(T equip, Node parent) where T : Component
    {
        equip.Node.SetParent(parent);
        return equip;
    }
}
