using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Text;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

// What a card shows: its icons, and a name and a description for each step. Any step can be asked for, taken or not.
public abstract partial class BuilderRewardItemBase
{
    /// <summary>A share in whole per cent, rounded toward zero: 0.255 gives "25%".</summary>
    public static string getProbablyString(float value) => $"{NumberText.Of((int)(value * 100))}%";

    public virtual Sprite getCoreImage(int index) => index == 0 ? rewardConfig.coreImage : rewardConfig.coreImage2;

    public void getGainInfo(out Sprite coreImage, out Sprite coreImage2) => (coreImage, coreImage2) = (getCoreImage(0), getCoreImage(1));

    public virtual string getNameText(int seriesIndex) => getNameText(level, seriesIndex);

    public string getNameText(int level, int seriesIndex) => stepText(rewardConfig.nameKey, level, seriesIndex);

    public virtual string getDescribeText(int seriesIndex) => getDescribeText(level, seriesIndex);

    public string getDescribeText(int level, int seriesIndex)
    {
        var text = stepText(rewardConfig.descKey, level, seriesIndex);
        return level switch
        {
            baseLevel => getBaseDescribeText(text),
            advanceLevel => getAdvanceDescribeText(text, seriesIndex),
            _ => getUltimateDescribeText(text),
        };
    }

    /// <inheritdoc cref="getProbablyString"/>
    protected static string percent(float share) => getProbablyString(share);

    /// <summary>A share in per cent with its decimals: 0.255 gives "25.5%".</summary>
    protected static string exactPercent(float share) => $"{(share * 100).ToText()}%";

    /// <summary>What a factor adds, to the nearest per cent: 1.466 gives "47%".</summary>
    protected static string growth(float factor) => $"{MathF.Round((factor - 1) * 100).ToText()}%";

    /// <summary>
    /// The change of a rate, in shots or reloads a second, when the time that each takes is multiplied by a factor: 0.7
    /// gives "43%", 1.15 gives "-13%". Every figure that names a fire rate or a reload speed is made here.
    /// </summary>
    public static string rateGain(float timeFactor) => growth(1 / timeFactor);

    /// <summary>What a change of the shoot-gap ratio does to the fire rate of the gun in hand, as far as it has room for it.</summary>
    public static string shootSpeedGain(float ratio) =>
        rateGainWithinLimit(ratio, (gun, change) => gun.countedShootGapRatio(change), "RewardItem.ShootGapRatioLimit");

    /// <summary>What a change of the reload ratio does to the reload speed of the gun in hand, as far as it has room for it.</summary>
    public static string reloadGain(float ratio) =>
        rateGainWithinLimit(ratio, (gun, change) => gun.countedReloadRatio(change), "RewardItem.ReloadRatioLimit");

    protected virtual string getBaseDescribeText(string originStr) => originStr;

    protected virtual string getAdvanceDescribeText(string originStr, int seriesIndex) => originStr;

    protected virtual string getUltimateDescribeText(string originStr) => originStr;

    private static string stepText(string keyStart, int level, int seriesIndex) =>
        Localization.Get($"{keyStart.Trim()}{level}{seriesIndex}");

    /// <param name="counted">The ratio of a time as it counts on a gun, after a change to it.</param>
    private static string rateGainWithinLimit(float ratio, Func<MainWeaponBase, float, float> counted, string limitKey)
    {
        // The main menu lists the cards too, and has no gun to ask.
        if (GamePlayInstance.instance is null)
            return rateGain(1 + ratio);

        var (before, after) = (counted(weapon, 0), counted(weapon, ratio));
        return ratio < 0 && after >= before ? "0%" + Localization.Get(limitKey) : rateGain(after / before);
    }
}
