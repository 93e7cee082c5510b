/*
 * Fills an offer with one level of a station upgrade and hands the taken reward to the panel. init
 * must come first, because giveReward needs the stored panel, and the colour and the shield
 * figures depend on the stored type. Levels count from 0 and index the config's arrays directly,
 * so a level must lie within them.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Text;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.AutoCannonConfig;

namespace Quorvane.Screens.Hud;

/// <summary>The next level of one of a station's upgrades.</summary>
public sealed class AutoCannonItem : OfferItemGUI
{
    /// <summary>
    /// Up to this threat level the base cost holds; each level above adds 20 percent of the base,
    /// rounded down in total. A base of 50 costs 50 + 50 * 20 * 3 / 100 = 80 at level 8.
    /// </summary>
    private const int lastCheapThreaLevel = 5;
    private const int percentPerThreaLevel = 20;

    private static readonly Color s_attackColor = Color.Hex("#FFB45C");
    private static readonly Color s_shieldColor = Color.Hex("#6CC8FF");
    private static readonly Color s_supplyColor = Color.Hex("#86FF90");

    private AutoCannonPanel _autoCannonPanel = null!;

    public AutoCannonType upgradeType { get; private set; }

    private static AutoCannonConfig config => ConfigInstance.instance.getAutoCannonConfig();

    private Color color => upgradeType switch
    {
        AutoCannonType.ImproveCannon or AutoCannonType.AddCannon => s_attackColor,
        AutoCannonType.CoreShield or AutoCannonType.HeroShield => s_shieldColor,
        _ => s_supplyColor,
    };

    /// <summary>Prices rise with the threat, as the money does.</summary>
    public static int getThreaLevelCost(int baseCost) =>
        baseCost + baseCost * percentPerThreaLevel * Math.Max(run.enemyManager.curThreaLevel - lastCheapThreaLevel, 0) / 100;

    public void init(AutoCannonPanel autoCannonPanel, AutoCannonType type, int level)
    {
        (_autoCannonPanel, upgradeType) = (autoCannonPanel, type);
        var upgrade = config.getUpgrade(type);
        var title = Localization.Get(upgrade.titleKey).Trim() + (level > 0 ? $" Lv{level}" : "");
        // Level 0 may have a text of its own; without one it uses the common text.
        var descKey = level == 0 ? upgrade.openDescKey ?? upgrade.descKey : upgrade.descKey;

        show(title, describe(descKey, getFigures(upgrade, level)), upgrade.imageSp, color);
        setCost(getThreaLevelCost(upgrade.levelCost[level]), run.getGainMoney());
    }

    protected override void giveReward() => _autoCannonPanel.doReward(upgradeType, cost);

    /// <summary>
    /// Both shields can share a config type, so the guarded HeroShield case stands first. The other
    /// also shows the pause: a gap of 30 with a duration of 10 gives 10 and 20.
    /// </summary>
    private object[] getFigures(UpgradeConfig upgrade, int level) => upgrade switch
    {
        ImproveCannonConfig cannon => [cannon.levelDamage[level], cannon.levelShootGap[level]],
        AddCannonNumConfig extra => [extra.levelCannonNum[level]],
        CoreShieldConfig dome when upgradeType == AutoCannonType.HeroShield => [dome.levelDuration[level]],
        CoreShieldConfig dome => [dome.levelDuration[level], dome.levelGap[level] - dome.levelDuration[level]],
        GuardRecoverConfig repair => [$"{(repair.recoverRatio[level] * 100).ToText()}%"],
        GetHealthConfig drop => [drop.levelGap[level]],
        _ => [],
    };
}
