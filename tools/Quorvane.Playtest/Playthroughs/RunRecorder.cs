/*
 * Gathers the figures of a run that have to be caught while it is played, and joins them with the
 * run's final totals in a RunReport. Playthrough creates one recorder per run, calls Note after
 * each step of its loop and calls Summarise when the loop ends. Purchases arrive separately,
 * through the Updated event of the devices, because the loop can pass many frames of stopped time
 * between two calls of Note.
 */
namespace Quorvane.Playtest;

/// <summary>Watches a run frame by frame, for what its <see cref="RunReport"/> cannot read off at the end.</summary>
internal sealed class RunRecorder
{
    // FNV-1a, because HashCode is salted anew in every process.
    private const ulong HashStart = 0xCBF29CE484222325;
    private const ulong HashPrime = 0x100000001B3;

    private readonly GamePlayInstance run;
    private readonly SkillController _skillButton;
    private ulong _hash = HashStart;
    private int _peakEnemies;
    /// <summary>
    /// Points of health and block lost in total, not the number of blows.
    /// </summary>
    private int _hits;
    private int _lastHitPoints;
    private float _firstLevelSeconds;
    private float _secondsDriven;
    private int _skills;
    private int _wares;
    private int _upgrades;
    private bool _skillWasReady = true;
    private PopUpPanelBase? _lastPanel;
    private int _lastSpent;

    /// <summary>Purchases are watched at every frame, since the bot makes them while time stands still.</summary>
    public RunRecorder(GamePlayInstance run)
    {
        this.run = run;
        _skillButton = run.Node.GetInChildren<SkillController>()!;
        Devices.All.Updated += NotePurchase;
    }

    public void Note()
    {
        var (hero, horde) = (run.hero, run.enemyManager);
        var enemies = horde.enemySet.Count;
        var hitPoints = hero.curHealth + hero.curBlock;

        _peakEnemies = Math.Max(_peakEnemies, enemies);
        // A fall from 100 to 93 adds 7, while healing adds nothing. Starting from zero, the first
        // call adds nothing either.
        _hits += Math.Max(0, _lastHitPoints - hitPoints);
        _lastHitPoints = hitPoints;
        // Overwritten until level 2, so it ends as the last moment seen at level 1.
        if (hero.curLevel == 1)
            _firstLevelSeconds = run.runSeconds;
        if (hero.inDriving)
            _secondsDriven += Time.Delta;
        NoteSkill();

        // The exact bits are hashed in a fixed order, so the smallest drift between two runs
        // changes the result.
        foreach (var value in (ReadOnlySpan<float>)[hero.pos.X, hero.pos.Z, hero.curEXP, hitPoints, enemies, horde.killEnemyCount, run.DPS])
            _hash = (_hash ^ BitConverter.SingleToUInt32Bits(value)) * HashPrime;
    }

    public RunReport Summarise()
    {
        // Ends the subscription made in the constructor, which would otherwise keep the recorder
        // and its run alive.
        Devices.All.Updated -= NotePurchase;
        var finished = run.builderRewardManager.builderPoolDict.Values.Where(card => card.isUpdateFinal).ToList();
        return new RunReport
        {
            Seconds = (int)run.runSeconds,
            Level = run.hero.curLevel,
            Kills = run.enemyManager.killEnemyCount,
            Money = run.getGainMoney(),
            PeakEnemies = _peakEnemies,
            Hash = $"{_hash:x16}",
            FirstLevelSeconds = (int)MathF.Ceiling(_firstLevelSeconds),
            Hits = _hits,
            Towers = run.mapCreator.unlockTower,
            CompleteCards = finished.Count(card => !card.isUnite),
            Unites = finished.Count(card => card.isUnite),
            Spent = -run.extraCostMoey,
            SecondsDriven = (int)_secondsDriven,
            Skills = _skills,
            Wares = _wares,
            Upgrades = _upgrades,
        };
    }

    private void NoteSkill()
    {
        var ready = _skillButton.canDoSkill;
        // Counts only the change from ready to not ready, so a long cooldown is one use.
        if (_skillWasReady && !ready)
            _skills++;
        _skillWasReady = ready;
    }

    /// <summary>A sale closes its panel in the frame in which it takes the money; a re-roll leaves the panel open.</summary>
    private void NotePurchase()
    {
        // The cost is kept as a negative sum, and is negated to grow with spending.
        var (panel, spent) = (run.popUpManager.topPanel, -run.extraCostMoey);
        if (panel != _lastPanel && spent > _lastSpent)
        {
            if (_lastPanel is ShopPanel)
                _wares++;
            else if (_lastPanel is AutoCannonPanel)
                _upgrades++;
        }

        (_lastPanel, _lastSpent) = (panel, spent);
    }
}
