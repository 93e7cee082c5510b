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
    /// The change of the fire rate, in shots a second, when the gap between shots is multiplied by a factor: 0.7 gives
    /// "43%", 1.15 gives "-13%". Every figure that names a fire rate is made here.
    /// </summary>
    public static string fireRate(float gapFactor) => growth(1 / gapFactor);

    /// <summary>What a change of the shoot-gap ratio does to the fire rate of the gun in hand, as far as it has room for it.</summary>
    public static string shootSpeedGain(float ratio)
    {
        // The main menu lists the cards too, and has no gun to ask.
        if (GamePlayInstance.instance is null)
            return fireRate(1 + ratio);

        if (ratio < 0 && weapon.getShootGapRatioLimitRemain() <= 0)
            return "0%" + Localization.Get("RewardItem.ShootGapRatioLimit");
        return fireRate(weapon.countedShootGapRatio(ratio) / weapon.countedShootGapRatio());
    }

    /// <summary>What a change of the reload ratio is still worth to the gun in hand.</summary>
    public static string reloadGain(float ratio) =>
        gainWithinLimit(-ratio, gun => gun.getReloadRatioLimitRemain(), "RewardItem.ReloadRatioLimit");

    protected virtual string getBaseDescribeText(string originStr) => originStr;

    protected virtual string getAdvanceDescribeText(string originStr, int seriesIndex) => originStr;

    protected virtual string getUltimateDescribeText(string originStr) => originStr;

    private static string stepText(string keyStart, int level, int seriesIndex) =>
        Localization.Get($"{keyStart.Trim()}{level}{seriesIndex}");

    private static string gainWithinLimit(float gain, Func<MainWeaponBase, float> roomOf, string limitKey)
    {
        // The main menu lists the cards too, and has no gun to ask.
        if (GamePlayInstance.instance is null)
            return percent(gain);

        var room = roomOf(weapon);
        return room > 0 ? percent(Math.Min(gain, room)) : "0%" + Localization.Get(limitKey);
    }
}
