using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>A goal of BroodWar. It belongs to its cell, calls a boss when it is first hit, and leaves a ruin.</summary>
public sealed class AlienNest : EnemyBase
{
    private const float titleExtraSize = 20;
    private static readonly Color titleColor = Color.Hex("#FF4A94");

    private readonly BossBar _healthGUI = new();
    private bool _firstHurt;

    /// <summary>The nest that stands in one of the cells around the hero.</summary>
    public static AlienNest? s_curActiveNest { get; set; }

    /// <summary>The ruin. It must not be a child, for the nest is hidden when it shows.</summary>
    public required Node dieObs { get; init; }

    public required Template<VFXBase> deathVFX { get; init; }

    public Vector2Int selfPos { get; set; }

    public override void init()
    {
        setDeathBody(false);
        var nestNumber = run.mapCreator.originDestNum - run.getRemainDest() + 1;
        var dpsSecondsMax = stats.addSecondDPSMax * nestNumber;
        health = run.enemyManager.getEnemyHealth(originHealth, stats.stageAddHealth, stats.stageAddSecondDPSHealth, dpsSecondsMax);
        base.init();

        showBar();
        _firstHurt = false;
        s_curActiveNest = this;
        run.enemyManager.enemySet.Add(this);
    }

    public override bool gainDamage(
        float damage, bool needReaction = true, bool isCrit = false, bool isWeakBuff = false, bool showDamageNum = true)
    {
        var killed = base.gainDamage(damage, needReaction, isCrit, isWeakBuff, showDamageNum);
        _healthGUI.refresh(this);
        if (!_firstHurt)
        {
            _firstHurt = true;
            run.enemyManager.generateBoss(selfPos);
        }

        return killed;
    }

    public override void death()
    {
        if (isDead)
            return;

        base.death();
        clear();
        deathVFX.Spawn(pos);
        SoundType.NestBoom.play();
        SoundType.BossDeath.play();
        SoundType.BossDeathAdd.play();
        SoundType.DestUnlockEnd.play();
        setDeathBody(true);
        run.destroyNestDestGrid(selfPos);
    }

    /// <summary>Shows the ruin in place of the nest, or the other way round.</summary>
    public void setDeathBody(bool death)
    {
        isDead = dieObs.Active = death;
        Node.Active = !death;
    }

    /// <summary>Takes a standing nest off the screen and out of the living enemies, as when its cell is unloaded.</summary>
    public void clear()
    {
        if (!_healthGUI.isShown)
            return;

        _healthGUI.destroy();
        if (s_curActiveNest == this)
            s_curActiveNest = null;
        run.enemyManager.enemySet.Remove(this);
    }

    protected override void moveUpdate()
    {
        // It is rooted to the spot.
    }

    protected override void setRotateUpdate()
    {
        // It has no front.
    }

    private void showBar()
    {
        var isNew = !_healthGUI.isShown;
        _healthGUI.show("BossName.Nest", showWarning: false);
        if (!isNew)
            return;

        _healthGUI.title.FontSize += titleExtraSize;
        _healthGUI.title.Color = titleColor;
    }
}
