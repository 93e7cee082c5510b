/*
 * Adapts the base list of tiles to gifts, which are bought level by level rather than once.
 * Choosing a tile shows its next level and price; buying runs the base purchase, which saves
 * through saveUnlock, takes the gold and selects the tile again. The level labels are then
 * rewritten from the save by updateData, which the panel also calls after a reset.
 */
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Menu;

/// <summary>The gifts of one tree. Its unlock button buys the chosen gift's next level.</summary>
public sealed class GiftGroup : ToggleGroupBase
{
    public enum GiftGroupType
    {
        Attack,
        Survival,
        Skill,
    }

    public required GiftGroupType grounpType { get; init; }
    public required Label[] itemLvText { get; init; }

    public override void init()
    {
        base.init();
        // Must follow the base call, which fills toggleItems.
        updateData();
    }

    /// <summary>The panel speaks for its three lists, as they share one description.</summary>
    public override void Localize() { }

    public void updateData()
    {
        foreach (var gift in Gift.of(grounpType))
        {
            var item = toggleItems[gift.index];
            item.setLockState(!gift.isBought);
            setLvText(gift.index, gift.level, gift.info.maxLevel);
            if (gift.isMax)
                item.mainImage.Color = Gift.maxColor;
        }
    }

    public override void itemClick(int index)
    {
        base.itemClick(index);
        var gift = giftAt(index);
        // With defaultUnlockDesc false, a gift not yet bought still shows its description.
        setToggleText(title: "", getGiftDesc(index, gift.level), defaultUnlockDesc: false);
        // The button follows isMax rather than the tile's lock, so a bought gift can still be
        // raised until its last level.
        checkUnlockBtn(gift.nextPrice, showLock: !gift.isMax, isAchieveLock: false);
    }

    public override void unLockCurItem()
    {
        // The base method checks only that something is chosen, so the last level has to be
        // stopped here, before saveUnlock raises it further.
        if (curChooseIndex == noChoice || giftAt(curChooseIndex).isMax)
            return;

        base.unLockCurItem();
        updateData();
        mainMenu.onDataChange();
    }

    /// <summary>What the next level would give, and under it in grey what the player has now.</summary>
    public string getGiftDesc(int giftIndex, int level)
    {
        // With a last level of 2, level 0 describes level 1 and puts the figures of level 0
        // beneath. Level 2 describes itself, with the words for the last level beneath.
        var isMax = level >= giftAt(giftIndex).info.maxLevel;
        var desc = getGiftLevelDesc(giftIndex, isMax ? level : level + 1, isCur: false);
        if (level == HeroConfig.GiftInfo.notBought)
            return desc;

        var current = isMax ? Localization.Get("Gift.MaxLevel") : getGiftLevelDesc(giftIndex, level, isCur: true);
        return $"{desc}\n<size=32><color=#BCBCBC>{Localization.Get("Gift.CurPreStr")}{current}</color></size>";
    }

    /// <summary>A level in words or, for the current one, only in figures.</summary>
    public string getGiftLevelDesc(int giftIndex, int level, bool isCur)
    {
        var gift = giftAt(giftIndex);
        var figures = gift.figuresAt(level);
        return isCur ? " " + string.Join(" / ", figures) : Localization.Format(gift.info.descKey, [.. figures]);
    }

    protected override bool isItemLock(int index) => !giftAt(index).isBought;

    protected override void saveUnlock(int index) => giftAt(index).upgrade();

    private Gift giftAt(int index) => new(grounpType, index);

    /// <summary>
    /// Levels count from 0 in the save and from 1 on screen: level 0 with a last level of 2 reads
    /// Lv 1/3, and level 2 reads Max.
    /// </summary>
    private void setLvText(int index, int curLv, int MaxLv) => itemLvText[index].Text = curLv switch
    {
        HeroConfig.GiftInfo.notBought => "",
        _ when curLv >= MaxLv => "<color=yellow>Max</color>",
        _ => $"Lv {NumberText.Of(curLv + 1)}/{NumberText.Of(MaxLv + 1)}",
    };
}
