using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Map;

/// <summary>A building, prop or explosive barrel that stands in the way until it is destroyed.</summary>
public sealed partial class GridObstruct : Component, IBreakable
{
    private const float fuseSeconds = 1;
    private const int fuseFlashes = 8;
    private const float bucketDamageScale = 3;
    private const float fireHeight = 0.2f;

    private static readonly Color flashColor = Color.Hex("#8A8A8A");

    private bool _isInBucketBoomPreState;

    /// <summary>The buildings and props destroyed in this run.</summary>
    public static int s_obstructDestroyNum { get; set; }

    public required Collider obsCollider { get; init; }
    public required HitFlash hitFlash { get; init; }

    /// <summary>The intact look.</summary>
    public required MeshView[] meshs { get; init; }

    public Node[] destroyHideObs { get; init; } = [];

    /// <summary>Switched on at the moment of destruction; with simple effects only the first.</summary>
    public Node[] destroyVFX { get; init; } = [];

    /// <summary>What is left for good.</summary>
    public Node[] ruinVFX { get; init; } = [];

    /// <summary>Parts of the intact look that BroodWar hides.</summary>
    public Node[] nestHideObs { get; init; } = [];

    /// <summary>Parts of the intact look that only BroodWar shows.</summary>
    public Node[] nestShowObs { get; init; } = [];

    public float originHealth { get; init; } = 100;
    public bool isBucket { get; init; }
    public bool isBuild { get; init; }

    public ObstructStats statsData { get; private set; }

    /// <summary>Whether it is a barrel that is about to blow up.</summary>
    public bool isFuseLit => _isInBucketBoomPreState && !statsData.isDestroyed;

    public ObstructStats freshStats => new(isDestroyed: false, originHealth);

    private static GamePlayInstance run => GamePlayInstance.instance!;

    /// <summary>Takes on a saved state, quietly: a ruin that comes back releases nothing and is not counted again.</summary>
    public void init(ObstructStats stats)
    {
        StopAllRoutines();
        hitFlash.stop();
        _isInBucketBoomPreState = false;
        statsData = stats;
        show(destroyVFX, false);
        setDestroyStats(stats.isDestroyed, isDamage: false);
        if (!stats.isDestroyed)
            checkGameModeShowHide();
    }

    public void getDamage(float damage)
    {
        if (statsData.isDestroyed || _isInBucketBoomPreState)
            return;

        statsData = statsData with { health = statsData.health - damage };
        if (statsData.health > 0)
            hitFlash.flash(flashColor);
        else if (isBucket)
            lightFuse();
        else
            doDeath();
    }

    protected override void OnCreate() => statsData = freshStats;

    private static void show(ReadOnlySpan<Node> nodes, bool shown)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }

    private void lightFuse()
    {
        _isInBucketBoomPreState = true;
        SoundType.BoomClickTip.play();
        hitFlash.flash(flashColor, fuseFlashes);
        After(Wait.Seconds(fuseSeconds), bucketDeath);
    }

    private void bucketDeath()
    {
        doDeath();

        var blast = run.bulletFactory.getBucketBoom();
        blast.Node.Position = Node.Position;
        blast.pierceNum = SimpleBullet.unlimitedPierce;
        blast.damage = bucketDamageScale * Vehicle.getBaseDamage();
        blast.shot(Vector3.Zero);
        SoundType.BucketBoom.play();
        run.bulletFactory.getFireField().Node.Position = Node.Position with { Y = fireHeight };
    }

    private void doDeath()
    {
        if (!isBucket)
            AchievementInstance.instance.checkDestroyBuildAchieve(++s_obstructDestroyNum);

        show(PlayerSettings.simpleVFX && destroyVFX.Length > 0 ? destroyVFX.AsSpan(0, 1) : destroyVFX, true);
        setDestroyStats(destroy: true, isDamage: true);

        if (isBuild)
        {
            SoundType.BuildBoom.play();
            SoundType.BuildBoomAdd.play();
        }
        else
        {
            SoundType.ObsBoom.play();
        }
    }

    private void setDestroyStats(bool destroy, bool isDamage)
    {
        statsData = statsData with { isDestroyed = destroy };
        obsCollider.Enabled = !destroy;
        foreach (var mesh in meshs)
            mesh.Node.Active = !destroy;
        show(destroyHideObs, !destroy);

        // Hidden with simple effects too: the ruin may be left over from a cell that this core served before they were set.
        show(ruinVFX, destroy && !PlayerSettings.simpleVFX);
        if (destroy && isDamage)
            checkBurstObj();
    }

    private void checkGameModeShowHide()
    {
        var inBroodWar = GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar;
        show(nestHideObs, !inBroodWar);
        show(nestShowObs, inBroodWar);
    }

    /// <summary>What a cell remembers of an obstruction.</summary>
    public readonly record struct ObstructStats(bool isDestroyed, float health);
}
