using static Quorvane.Game.Heroes.SkillInstant;

namespace Quorvane.Playtest;

/// <summary>
/// Plays as a good player does, with a gamepad and the automatic aim. It has a player's reactions too: it looks a few
/// times a second, and what it decides at one glance reaches the stick only at the next.
/// </summary>
public sealed class CarefulBot : IBot
{
    internal const float GlanceSeconds = FramesPerGlance / 60f;
    internal const float PlanSeconds = GlancesPerPlan * GlanceSeconds;

    private const int FramesPerGlance = 8;
    private const int GlancesPerPlan = 4;

    /// <summary>An attack skill waits for this many enemies in range, or a boss.</summary>
    private const int WorthwhileCrowd = 10;

    private const float SkillRange = 12;

    private readonly Hands _hands = new();
    private readonly RouteMap _route = new();
    private readonly GamePlayInstance _run;
    private readonly Sight _sight;
    private readonly Errands _errands;
    private readonly Mission _mission;
    private readonly Footwork _footwork;
    private readonly SkillController _skill;
    private readonly Button _use;
    private int _frames;

    public CarefulBot(GamePlayInstance run)
    {
        _run = run;
        _sight = new Sight(run);
        _errands = new Errands(run, _sight);
        _mission = new Mission(run, _sight);
        _footwork = new Footwork(run, _sight, _route);
        _skill = run.Node.GetInChildren<SkillController>()!;
        _use = run.Node.GetInChildren<VehicleUI>()!.Shop;
    }

    public void Act()
    {
        if (_run.popUpManager.topPanel is { } panel)
            _hands.Press(Answer(panel) ?? panel.firstSelectable);
        else if (Time.Scale > 0 && !_run.gameIsOver)
            Fight();
    }

    private Selectable? Answer(PopUpPanelBase panel)
    {
        if (panel is RewardPanel { offers.Count: > 0 } cards)
        {
            var best = cards.rewardItems[cards.offers.Index().MaxBy(offer => CardTaste.WorthOf(offer.Item, _run)).Index];
            return best.chooseLight.Active && !best.button.IsFocused ? cards.closeBtn : best.button;
        }

        if (panel is OfferPanel offers && Shopping.BestOf(offers, _run) is { } offer)
            return offer.face.button;

        _errands.LeaveCounterEmptyHanded();
        return panel.closeBtn;
    }

    private void Fight()
    {
        var frame = _frames++;
        if (frame % FramesPerGlance != 0)
            return;

        Devices.Gamepad.MoveStick(Stick.Left, _footwork.Heading);
        _sight.Look();
        if (frame % (FramesPerGlance * GlancesPerPlan) == 0)
            _route.Survey(_sight, _errands.Choose() ?? _mission.Choose(), _footwork.BodyRadius);
        _footwork.Choose();

        if (_skill.canDoSkill && WantsSkill())
            Devices.Gamepad.Tap(GamepadButton.LeftBumper);
        if (_errands.Current is Vehicle { tips.Active: true })
            Devices.Gamepad.Tap(GamepadButton.X);
        else if (_errands.Current is InteractZone && _use.Node.ActiveInTree)
        {
            // At the counter the HUD's use button comes up, as it does for a player.
            Devices.Gamepad.Tap(GamepadButton.Y);
        }
    }

    private bool WantsSkill() => Hero.skillType switch
    {
        // The shield burns whatever it touches, so it is worth raising in a crowd as well as in a corner.
        SkillType.Shield => _footwork.IsCornered || _sight.EnemiesWithin(SkillRange / 2) >= WorthwhileCrowd,
        SkillType.MoveFast or SkillType.StopEnemy => _footwork.IsCornered,
        SkillType.GetChest or SkillType.ChestArrow => true,
        SkillType.GetVehicle => !_run.hero.inDriving,
        SkillType.RiskDamage => HasTargets() && (_run.hero.curBlock > 0 || _sight.EnemiesWithin(SkillRange / 2) == 0),
        _ => HasTargets(),
    };

    private bool HasTargets() => _sight.EnemiesWithin(SkillRange) >= WorthwhileCrowd || _sight.Enemies.Exists(enemy => enemy is BossBase or AlienNest);
}
