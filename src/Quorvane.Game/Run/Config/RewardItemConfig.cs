using Quorvane.Engine.Graphics;
using Quorvane.Game.Cards;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Run;

/// <summary>What the record of every upgrade card has. Each card's subclass adds its own numbers.</summary>
public abstract class RewardItemConfig : IConfigRecord
{
    /// <summary>
    /// The card that this record is for, which its row in <see cref="CardTables"/> gives. Its file is named after it, and
    /// does not say it again: the data may not set what is not public.
    /// </summary>
    internal BuilderItemType rewardType { get; set; }

    /// <summary>The start of the text keys of the card's names.</summary>
    public required string nameKey { get; init; }

    /// <summary>The start of the text keys of the card's descriptions.</summary>
    public required string descKey { get; init; }

    /// <summary>A row for each level of the card.</summary>
    public required ProbabilityLevel[] rewardProbabilitys { get; init; }

    public required Sprite coreImage { get; init; }

    /// <summary>The second icon of a unite card.</summary>
    public Sprite coreImage2 { get; init; }

    public virtual void validate(ConfigCheck check)
    {
        check.notEmpty(rewardProbabilitys);
        check.each(rewardProbabilitys);
    }

    /// <summary>The draw weight of each series of one level.</summary>
    public sealed record ProbabilityLevel(int[] probability) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.notEmpty(probability);
            check.notNegative(probability);
        }
    }
}
