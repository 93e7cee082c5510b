/*
 * Shows one permanent item and applies it to the hero when its tile is clicked. init stores the
 * config and fills the tile; giveReward raises the damage scale, applies the effect of the item's
 * type, records a mark in the run and then finishes the free choice. The same config fields feed
 * both the description and the effect, so ownFigures and applyOwnEffect have to change together.
 * init must come first, since config is null until then.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using static Quorvane.Game.Run.PermanentItemConfig;

namespace Quorvane.Screens.Hud;

/// <summary>An item that strengthens the hero for the rest of the run, and takes no card slot.</summary>
public sealed class PermanentItemGUI : OfferItemGUI
{
    public PermanentItemConfig config { get; private set; } = null!;

    private static Hero hero => run.hero;

    /// <summary>
    /// exploreUp has no case of its own and takes the white of the default arm.
    /// </summary>
    private Color color => Color.Hex(config.permanentType switch
    {
        PermanentType.healthUp => "#58FF9F",
        PermanentType.equipUp => "#ECFF58",
        PermanentType.skillUp => "#58A5FF",
        PermanentType.fightUp => "#FF727C",
        _ => "#FFFFFF",
    });

    /// <summary>What follows the damage, which every item raises.</summary>
    private object[] ownFigures => config.permanentType switch
    {
        PermanentType.healthUp =>
            [config.healthLimitAdd, Hero.s_totalMaxHealth, hero.healthMax, getProbablyString(config.moveSpeedRatioAdd)],
        PermanentType.equipUp => [config.pierceNumAdd, config.addBulletMul],
        PermanentType.skillUp => [reloadGain(-config.reloadRatioAdd), shootSpeedGain(-config.shootGapRatioAdd)],
        PermanentType.exploreUp => [getProbablyString(config.extraRewardProbability), getProbablyString(config.carHealthRatioAdd)],
        _ => [config.healthLimitAdd, getProbablyString(config.moveSpeedRatioAdd)],
    };

    public void init(PermanentItemConfig itemConfig)
    {
        config = itemConfig;
        initSurface();
    }

    /// <summary>What the tile shows, for the item's mark in the overview.</summary>
    public (string name, string desc, Sprite icon, Color frameColor) getData() =>
        (face.titleText.Text, face.rewardDesc.Text, config.imageSp, color);

    protected override void giveReward()
    {
        hero.permanentDamageScale += config.allDamageScaleAdd;
        applyOwnEffect(hero.getMainWeapon());
        // Read back from the tile's labels, so the mark carries the same text that the player
        // chose from.
        var (name, desc, icon, frameColor) = getData();
        run.addPermanentItemMark(name, desc, icon, frameColor);
        // Comes last because it raises the event on which the panel closes; the effect and the
        // mark are in place by then.
        finishFreeChoice();
    }

    private string getNameText() => Localization.Get(config.nameKey).Trim();

    private void initSurface()
    {
        // One flat array of figures: the damage at index 0, the type's own from index 1.
        var desc = describe(config.descKey, [getProbablyString(config.allDamageScaleAdd), .. ownFigures]);
        show(getNameText(), desc, config.imageSp, color);
    }

    private void applyOwnEffect(MainWeaponBase weapon)
    {
        switch (config.permanentType)
        {
            case PermanentType.equipUp:
                weapon.getBulletAddition().pierceNum += config.pierceNumAdd;
                // The multiplier counts the base itself, hence the minus one: a base of 30 and a
                // multiplier of 1.5 add 15.
                weapon.addBulletCapacity(weapon.baseBulletCapacity * (config.addBulletMul - 1));
                break;
            case PermanentType.skillUp:
                // Both ratios change sign here, just as they do in ownFigures: 0.2 in the config
                // reaches the weapon as -0.2. Changing the sign in one place alone would make text
                // and effect disagree.
                weapon.addReloadRatio(-config.reloadRatioAdd);
                weapon.addShootGapRatio(-config.shootGapRatioAdd);
                break;
            case PermanentType.exploreUp:
                run.chestRewardManager.permanentChestProbabAdd += config.extraRewardProbability;
                hero.vehicleHealthScaleAdd += config.carHealthRatioAdd;
                break;
            // The figures shown for fightUp come from the default arm of ownFigures, which lists
            // these same two fields.
            case PermanentType.healthUp or PermanentType.fightUp:
                hero.addExtraHealth(config.healthLimitAdd);
                hero.addMoveSpeedRatio(config.moveSpeedRatioAdd);
                break;
        }
    }
}
