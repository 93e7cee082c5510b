using Quorvane.Engine.Maths;
using Quorvane.Game.Run;
using static Quorvane.Game.Map.ChestReward;

namespace Quorvane.Game.Map;

/// <summary>Decides how often a new cell has a chest, and what it holds: a weighted draw with a cap on each kind for the run.</summary>
public sealed class ChestRewardManager
{
    private readonly List<ChestProbabInfo> _chestTypeProbList = [];
    private float _createChestProbab = 0.2f;

    /// <summary>What permanent items have added to the chance of a chest.</summary>
    public float permanentChestProbabAdd { get; set; }

    public float createChestProbab => _createChestProbab + permanentChestProbabAdd;

    public void init(int level)
    {
        var levels = ConfigInstance.instance.getLevelConfig();
        var gifts = ConfigInstance.instance.getHeroConfig();
        var odds = levels.rewardProbabilitys[level];
        var extra = (int)gifts.giftChestTotalNumAdd;
        _createChestProbab = odds.createChestProbab + gifts.giftChestRatio;

        _chestTypeProbList.Clear();
        addEntry(ChestType.gainMoney, odds.gainMoneyProbabValue, odds.gainMoneyTotal + extra);
        addEntry(ChestType.gainHealth, odds.gainHealthProbabValue, odds.gainHealthTotal + extra);
        addEntry(ChestType.gainEXP, odds.gainEXPProbabValue, odds.gainEXPTotal + extra);
        addEntry(ChestType.summon, odds.gainSummonProbabValue, odds.gainSummonTotal + extra);
        addEntry(ChestType.teamMate, odds.gainMateProbabValue, odds.gainMateTotal + extra);
        if (GamePlayInstance.gameplayMode != GamePlayInstance.GameplayMode.GuardBase)
            addEntry(ChestType.moveChestKey, odds.moveChestProbabValue, levels.moveChestNum);
        addEntry(ChestType.tapes, odds.tapesChestProbabValue, GamePlayInstance.instance!.tapeManager.getRemainTapesNum());
    }

    public bool tryGetChestGrid() => Rng.Rules.Chance(createChestProbab);

    /// <summary>Draws a kind. Once every kind has reached its cap, it is the first that has any weight.</summary>
    public ChestType tryGetChest()
    {
        var index = Rng.Rules.Weighted([.. _chestTypeProbList.Select(entry => entry.curNum < entry.totalNum ? entry.probabValue : 0)]);
        var drawn = index >= 0 ? _chestTypeProbList[index] : _chestTypeProbList.First(entry => entry.probabValue > 0);
        drawn.curNum++;
        return drawn.chestType;
    }

    private void addEntry(ChestType kind, int weight, int cap) => _chestTypeProbList.Add(new ChestProbabInfo(kind, weight, cap));

    private sealed record ChestProbabInfo(ChestType chestType, int probabValue, int totalNum)
    {
        public int curNum { get; set; }
    }
}
