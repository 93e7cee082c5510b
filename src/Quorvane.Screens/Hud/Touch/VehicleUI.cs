using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>The two buttons that appear beside something usable: one for vehicles, one for all else. A tap acts like the key.</summary>
public sealed class VehicleUI : Component
{
    private readonly EventHelper _evt = new();

    /// <summary>The kind of thing that the second button is shown for.</summary>
    private SceneInteract _shopInteract;

    public required Button Vehicle { get; init; }
    public required Label VehicleTxt { get; init; }
    public required Button Shop { get; init; }

    protected override void OnCreate()
    {
        Vehicle.Node.Active = Shop.Node.Active = false;
        Vehicle.Clicked += OnVehicle;
        Shop.Clicked += OnShopClick;
    }

    protected override void OnStart()
    {
        _evt.addListener(CommonEvent.ID.Interact, onShowVehicleGUI);
        _evt.addListener(CommonEvent.ID.heroDrive, onHeroDrive);
    }

    protected override void OnDestroy() => _evt.removeAllListener();

    private bool onShowVehicleGUI(CommonEvent interact)
    {
        var (kind, isShow) = interact.data<SceneInteractInfo>();
        if (kind == SceneInteract.Vehicle)
        {
            if (isShow && !Vehicle.Node.Active)
                showDriving(false);
            Vehicle.Node.Active = isShow;
        }
        else if (!Shop.Node.Active || kind == _shopInteract)
        {
            // The button stays with whatever showed it first.
            _shopInteract = kind;
            Shop.Node.Active = isShow;
        }

        return true;
    }

    private bool onHeroDrive(CommonEvent drive)
    {
        showDriving(drive.data<bool>());
        return false;
    }

    private void showDriving(bool isDriving) => VehicleTxt.Key = isDriving ? "Button.OffCar" : "Button.OnCar";

    private void OnVehicle() => click(SceneInteract.Vehicle);

    private void OnShopClick() => click(_shopInteract);

    private void click(SceneInteract kind) => _evt.fireEventImmediately(CommonEvent.ID.UIClickInteract, new SceneInteractInfo(kind));
}
