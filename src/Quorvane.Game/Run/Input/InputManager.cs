using Quorvane.Engine.Input;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Run;

/// <summary>
/// Turns keys, mouse, gamepad and touch into what the run reads: a move direction, an aim point, the attack state and
/// three flags that last for one frame.
/// </summary>
public sealed partial class InputManager : Component
{
    private readonly EventHelper _evt = new();

    /// <summary>What the keys or the stick ask for, which holds whenever no finger steers.</summary>
    private Vector2 _actionMoveDire;
    private Vector2 _preMoveDire;
    private bool _atkKeyDown;
    private bool _preAutoAtk = !PlayerSettings.autoAtk;
    private bool _driveVehicleInput;
    private bool _mutualOperateInput;
    private bool _skillInput;

    /// <summary>Set for good once the player has chosen to leave the run.</summary>
    private bool _stoodDown;

    /// <summary>Raised every frame in which the gun should fire.</summary>
    public event Action? mainAttackDown;

    /// <summary>Raised every frame in which it should not.</summary>
    public event Action? mainAttackUp;

    /// <summary>Of length 1, or zero; y is up the screen.</summary>
    public Vector2 curMoveDire { get; private set; }

    public bool inMoving => curMoveDire != Vector2.Zero;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public bool checkDriveVehicle() => _driveVehicleInput;

    public bool checkMutualOperate() => _mutualOperateInput;

    public bool checkSkillKeyDown() => _skillInput;

    public void checkCanAutoFire() => mainAttackDown?.Invoke();

    public void characterMoveInput(InputContext context)
    {
        _actionMoveDire = context.Value.Normalized;
        curMoveDire = _actionMoveDire;
    }

    /// <summary>A click on a button of the HUD presses that button and fires no shot.</summary>
    public void characterAtkInput(InputContext context) => _atkKeyDown = context.IsPressed
        && !(Devices.Mouse.IsDown(MouseButton.Left) && UiSystem.IsPressableAt(Devices.Mouse.Position));

    public void driveVehicleInput(InputContext context) => _driveVehicleInput |= context.WasReleasedThisFrame;

    public void mutualOperateInput(InputContext context) => _mutualOperateInput |= context.WasReleasedThisFrame;

    public void skillInputInput(InputContext context) => _skillInput |= context.WasReleasedThisFrame;

    public static void menuKeyDown(InputContext context)
    {
        if (context.WasReleasedThisFrame)
            run.popupGameMenuPanel();
    }

    public void cancelKeyDown(InputContext context)
    {
        if (context.WasReleasedThisFrame)
            _evt.fireEvent(CommonEvent.ID.gameplayCancelUI);
    }

    public void ClickSkillBtn() => _skillInput |= !_stoodDown;

    /// <summary>
    /// From the player's choice to leave the run on, nothing steers the hero: neither the devices, which the run no longer
    /// reads, nor the buttons of the HUD, nor the settings that aim and fire for the player. He stands and holds his fire.
    /// </summary>
    public void standDown()
    {
        _stoodDown = true;
        curMoveDire = Vector2.Zero;
        raiseAttack(false);
    }

    protected override void OnStart() => _evt.addListener(CommonEvent.ID.UIClickInteract, OnClickInteract);

    protected override void OnDestroy() => _evt.removeAllListener();

    protected override void OnFrame()
    {
        if (Devices.Touchscreen.IsPresent && !_stoodDown)
            updateTouch();
    }

    protected override void OnLateFrame()
    {
        _driveVehicleInput = false;
        _mutualOperateInput = false;
        _skillInput = false;

        if (GamePlayInstance.instance is null)
        {
            curMoveDire = Vector2.Zero;
        }
        else if (!PopUpManager.s_havePopUp && !_stoodDown)
        {
            updateAimPoint();
            updateAttack();
            if (inMoving)
                _preMoveDire = curMoveDire;
            castGroundRay();
        }
    }

    private bool OnClickInteract(CommonEvent param)
    {
        if (_stoodDown)
            return false;

        var kind = param.data<SceneInteractInfo>().type;
        _mutualOperateInput |= kind is SceneInteract.MapShop or SceneInteract.Tower;
        _driveVehicleInput |= kind is SceneInteract.Vehicle;
        return false;
    }

    private void updateAttack()
    {
        if (_preAutoAtk != PlayerSettings.autoAtk)
        {
            _preAutoAtk = PlayerSettings.autoAtk;
            raiseAttack(_preAutoAtk);
        }

        raiseAttack(PlayerSettings.autoAtk || _atkKeyDown || rightStickHeld);
    }

    private void raiseAttack(bool down) => (down ? mainAttackDown : mainAttackUp)?.Invoke();
}
