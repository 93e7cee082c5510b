using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Cards;

/// <summary>
/// An upgrade card, and how far the player has taken it in this run. A card rises through levels; each level has one or
/// more series, which are taken in any order, one to a pick. New cards derive from <see cref="BaseCard{TConfig}"/> or
/// <see cref="UniteCard{TConfig}"/>.
/// </summary>
public abstract partial class BuilderRewardItemBase
{
    public const int baseLevel = 0;
    public const int advanceLevel = 1;
    public const int ultimateLevel = 2;

    /// <summary>The series taken at each level reached.</summary>
    private readonly List<HashSet<int>> _levelSeriesInfoList = [[]];

    private RewardItemConfig? _rewardConfig;

    /// <summary>Which steps a draw asks for.</summary>
    public enum GetProbablyType
    {
        allType,

        /// <summary>Only those of cards not yet taken.</summary>
        newType,

        /// <summary>Only those of cards already taken.</summary>
        upType,
    }

    /// <summary>The progress that slots and marks show.</summary>
    public enum StateLevel
    {
        notTaken,
        baseTaken,
        advanceTaken,
        ultimateTaken,
    }

    public BuilderItemType itemType { get; private set; }

    public int level => _levelSeriesInfoList.Count - 1;

    public virtual bool isUnite => false;

    /// <summary>Whether the card has nothing more to give.</summary>
    public bool isUpdateFinal { get; private set; }

    /// <summary>Whether a draw may offer the card.</summary>
    public bool isActive { get; set; } = true;

    /// <summary>A unite card's two parents, once both are complete.</summary>
    public List<BuilderItemType> uniteCombieChildList { get; } = [];

    public StateLevel stateLevel => level switch
    {
        baseLevel => StateLevel.notTaken,
        advanceLevel => takenSeries.Count == 0 ? StateLevel.baseTaken : StateLevel.advanceTaken,
        _ => takenSeries.Count == 0 ? StateLevel.advanceTaken : StateLevel.ultimateTaken,
    };

    /// <summary>The first step that is still open. A card that is complete has none.</summary>
    public CardOffer nextStep => new(this, getLevelProbability(level)[0].series);

    protected static GamePlayInstance run => GamePlayInstance.instance!;

    protected static Hero hero => run.hero;

    protected static MainWeaponBase weapon => hero.getMainWeapon();

    /// <summary>What the gun adds to each of its bullets.</summary>
    protected static BulletConfig.BulletAddition bullets => weapon.getBulletAddition();

    protected RewardItemConfig rewardConfig => _rewardConfig ?? throw new InvalidOperationException($"The card {itemType} has no record.");

    private HashSet<int> takenSeries => _levelSeriesInfoList[level];

    public virtual void init(BuilderItemType rewardType)
    {
        itemType = rewardType;
        _rewardConfig = ConfigInstance.instance.getRewardItemConfig(rewardType);
    }

    public bool hasTaken(int level, int seriesIndex) => level <= this.level && _levelSeriesInfoList[level].Contains(seriesIndex);

    /// <summary>The steps that the card can offer to a draw of this kind.</summary>
    public virtual List<ProbabilityInfo> getProbability(GetProbablyType getType)
    {
        var wanted = getType switch
        {
            GetProbablyType.allType => true,
            GetProbablyType.newType => level == baseLevel,
            GetProbablyType.upType => level != baseLevel,
            _ => false,
        };
        return wanted ? getLevelProbability(level) : [];
    }

    /// <summary>Takes the card's next step.</summary>
    public virtual void doReward(int seriesIndex)
    {
        applyStep(seriesIndex);

        takenSeries.Add(seriesIndex);
        if (getLevelProbability(level).Count == 0 && level < rewardConfig.rewardProbabilitys.Length - 1)
            _levelSeriesInfoList.Add([]);

        run.checkGainUniteLight(itemType, stateLevel);
        if (isUnite)
            run.builderRewardManager.addHoldUnite(itemType);
        else
            run.builderRewardManager.addHoldList(itemType);
    }

    protected virtual void doBaseReward()
    {
    }

    protected virtual void doAdvanceReward(int seriesIndex)
    {
    }

    protected virtual void doUltimateReward()
    {
    }

    private void applyStep(int seriesIndex)
    {
        switch (level)
        {
            case baseLevel:
                doBaseReward();
                isUpdateFinal = isUnite;
                if (isUnite)
                    AchievementInstance.instance.achieveOnce(AchieveType.GetUniteBuild);
                break;
            case advanceLevel:
                doAdvanceReward(seriesIndex);
                break;
            default:
                doUltimateReward();
                isUpdateFinal = true;
                run.checkUniteBuilderRewardAdd(itemType);
                AchievementInstance.instance.achieveOnce(AchieveType.BuildSingleMax);
                break;
        }
    }

    /// <summary>The series of a level that are still open, with their weights.</summary>
    private List<ProbabilityInfo> getLevelProbability(int level) =>
    [
        .. rewardConfig.rewardProbabilitys[level].probability
            .Select((weight, series) => new ProbabilityInfo(itemType, series, weight))
            .Where(step => !hasTaken(level, step.series)),
    ];

    /// <summary>One step that can be offered, with its weight in the draw.</summary>
    public readonly record struct ProbabilityInfo(BuilderItemType rewardType, int series, int probability);
}
