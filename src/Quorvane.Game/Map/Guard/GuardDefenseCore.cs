using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Map;

/// <summary>What GuardBase is about. Enemies that reach it die and wear it down, and the run is lost with it.</summary>
public sealed partial class GuardDefenseCore : Component
{
    /// <summary>How far from the core's wall the hero is kept.</summary>
    private const float insideMargin = 2;

    private const float stationHeight = 1.2f;
    private const float certainShop = 10;

    private readonly EventHelper _evt = new();
    private readonly FrozenTouches _frozenTouches = new();
    private int _curHealth = 1;
    private bool _isDead;
    private MapShop? _mapshop;

    public required Node coreTrans { get; init; }

    /// <summary>The edge of the ring that the hero cannot leave.</summary>
    public required float ousideRadius { get; init; }

    /// <summary>The core's wall, on this component's node.</summary>
    public required Collider insideRadiusCollider { get; init; }

    /// <summary>Its views are the core's look.</summary>
    public required HitFlash hitFlash { get; init; }

    public required Material destroyM { get; init; }

    /// <summary>The lights that go out with the core.</summary>
    public required Node aliveVFX { get; init; }

    public required Node destroyVFX { get; init; }
    public required Node heroBornPos { get; init; }
    public required Node shopPos { get; init; }

    /// <summary>Repairs may raise it above what the bar can show.</summary>
    public int curHealth => _curHealth;

    public Vector3 corePos => coreTrans.Position;

    public float insideRadius => insideRadiusCollider.Radius + insideMargin;

    public Vector3 heroInitPos => heroBornPos.Position;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    private static Slider _healthGUI => run.guardTowerHealth;

    private static Label _healthText => _healthGUI.Node.GetInChildren<Label>()!;

    private static LevelInfoConfig.GuardModeDiffParam param =>
        ConfigInstance.instance.getLevelConfig().guardModeDiffParam[DataSave.instance.curGameChooseDiffLevel];

    public void init()
    {
        run.gridFactory.getAutoCannon(corePos + Vector3.UnitY * stationHeight).init(Vector2Int.Zero);
        _mapshop = run.tryCreateShop(certainShop, shopPos.Position);
        run.guardMap.init(corePos, ousideRadius);

        _healthGUI.Node.Active = true;
        _healthGUI.Max = _curHealth = param.towerHealth;
        setProgressGUI();

        _evt.addListener(CommonEvent.ID.guardAddHealth, onGuardAddHealth);
        StartRoutine(waveIE());
    }

    /// <summary>Returns whether this hit destroyed the core. Once the run is decided nothing can.</summary>
    public bool gainDamage(int damage)
    {
        if (damage == 0 || _isDead || run.gameIsOver)
            return false;

        _curHealth -= damage;
        setProgressGUI();
        if (_curHealth > 0)
            hitFlash.flash(Color.Red);
        else
            death();
        return _isDead;
    }

    protected override void OnStep() => _frozenTouches.strikeIfThawed(this, static (core, enemy) => core.takeImpact(enemy));

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { isDead: false } enemy && !survivesContact(enemy.characterType)
            && _frozenTouches.strikesNow(enemy))
            takeImpact(enemy);
    }

    protected override void OnCollisionExit(Collider other) => _frozenTouches.parted(other);

    protected override void OnDestroy() => _evt.removeAllListener();

    private void takeImpact(EnemyBase enemy)
    {
        enemy.death();
        gainDamage(enemy.bodyDamage);
    }

    private static bool survivesContact(CharacterType kind) =>
        kind is CharacterType.BossMelee or CharacterType.BossRange or CharacterType.BossSpecial or CharacterType.UnderGroundWorm;

    private void death()
    {
        _isDead = true;
        run.gameOver();
        foreach (var view in hitFlash.views)
            view.Material = destroyM;
        aliveVFX.Active = false;
        destroyVFX.Active = true;
    }

    private void setProgressGUI()
    {
        _healthGUI.Value = _curHealth;
        _healthText.Text = $"{(int)_healthGUI.Value}/{param.towerHealth}";
    }

    private bool onGuardAddHealth(CommonEvent repair)
    {
        _curHealth += (int)(param.towerHealth * repair.data<float>());
        setProgressGUI();
        return true;
    }
}
