/*
 * Keeps the crosshair on the pointer and sizes its ring by the gun's current spread. init hands
 * over the AimSpread, hides the system pointer and records the laid-out size; from then on each
 * frame reads the spread again. setInReload swaps the circle for a turning ring until the reload
 * ends.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>The crosshair. Its ring shows the gun's spread, which widens while the hero moves.</summary>
public sealed class AimGUI : Component, IAimMark
{
    /// <summary>The spread that the ring's laid-out size stands for.</summary>
    public const float _originRange = 3;

    private const float reloadTurnPerFrame = -5;

    private Vector2 _originSize;
    private AimSpread? _spread;
    private bool _inRelaod;

    public required UiRect rangeTrans { get; init; }
    public required Image circleImage { get; init; }

    protected override FrameOrder Order => FrameOrder.Marker;

    public void init(AimSpread spread)
    {
        _spread = spread;
        Screen.PointerVisible = false;
        // Has to be read before showRange changes the size, as later sizes are all scaled from it.
        _originSize = rangeTrans.Size;
        showRange(spread);
    }

    public void setInReload(bool isReload)
    {
        _inRelaod = isReload;
        circleImage.Enabled = !isReload;
        // Drops the angle gathered while turning, so the ring stands upright again.
        if (!isReload)
            rangeTrans.Node.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (_spread is null || GamePlayInstance.instance is not { } run)
            return;

        Node.Position = run.inputManager.mousePointPos with { Z = 0 };
        showRange(_spread);
        if (_inRelaod)
            rangeTrans.Node.LocalRotation *= Quaternion.Euler(0, 0, reloadTurnPerFrame);
    }

    /// <summary>
    /// Scales from the laid-out size and not the last one, so nothing adds up: a range of 6 doubles
    /// the ring, 1.5 halves it.
    /// </summary>
    private void showRange(AimSpread spread) => rangeTrans.Size = _originSize * (spread.curRange / _originRange);
}
