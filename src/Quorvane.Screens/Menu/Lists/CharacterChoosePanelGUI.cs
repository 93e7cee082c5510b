/*
 * Shows the chosen hero's health, slots, texts and price, and keeps the choice in MainMenu and
 * Hero. Choosing a hero whose figure is not on show starts the change clip. The figure itself is
 * swapped later, when the clip's event reaches changeAvatarImage. A purchase runs the same clip to
 * bring the hero out of the dark.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Menu;

/// <summary>The list of heroes. The chosen one stands in the middle of the screen.</summary>
public sealed class CharacterChoosePanelGUI : ToggleGroupBase
{
    public required Label healthText { get; init; }

    public required Label slotNumText { get; init; }

    public required HeroAvatar avatarImage { get; init; }

    /// <summary>The figure of each hero.</summary>
    public required Node[] characterSprites { get; init; }

    /// <summary>Calls <see cref="AvatarChange.changeImage"/> at the moment at which the figure is to change.</summary>
    public required ClipPlayer changeAni { get; init; }

    private static HeroConfig config => ConfigInstance.instance.getHeroConfig();

    public static string getCharacterDesc(int index)
    {
        var row = config.heroTypeInfos[index];
        return Localization.Format(row.descKey, healthOf(row), row.rewardSlotNum);
    }

    public override void init()
    {
        // Set before the base call, which ends by clicking the item at curChooseIndex. Otherwise
        // the remembered hero would be overwritten by the first.
        curChooseIndex = MainMenu.heroTypeIndex;
        base.init();
    }

    public override void itemClick(int index)
    {
        base.itemClick(index);
        var row = config.heroTypeInfos[index];
        var desc = getCharacterDesc(index);
        // These labels get the description even for a locked hero, while setToggleText blanks it
        // unless lockShowDesc is set.
        setLockDesc(desc);
        (healthText.Text, slotNumText.Text) = (NumberText.Of(healthOf(row)), NumberText.Of(row.rewardSlotNum));
        setToggleText(Localization.Get(row.nameKey), desc, defaultUnlockDesc: true);
        checkAvatarAniStart(forceChange: false);
        checkUnlockBtn(row.unLockGold, chooseIsLock, AchievementConfig.isAchievementLockCharacter(index));
    }

    public override void unLockCurItem()
    {
        base.unLockCurItem();
        // The base purchase has already selected the hero again, but with the same figure on show
        // that starts no clip. Forcing it makes the figure be drawn anew as unlocked.
        checkAvatarAniStart(forceChange: true);
    }

    /// <summary>
    /// Reads the choice when the clip's event fires, so if the player has moved on meanwhile, the
    /// latest hero appears.
    /// </summary>
    public void changeAvatarImage() => avatarImage.show(characterSprites[curChooseIndex], chooseIsLock);

    protected override bool isItemLock(int index) => !DataSave.instance.characterUnlockState[index];

    protected override void saveUnlock(int index) => DataSave.instance.unLockCharacter(index);

    private static int healthOf(HeroConfig.HeroTypeInfo row) => config.baseHealth + row.extraHealth;

    private void checkAvatarAniStart(bool forceChange)
    {
        // Stored for locked heroes too, as every selection passes through here.
        Hero.heroTypeIndex = MainMenu.heroTypeIndex = curChooseIndex;
        if (forceChange || avatarImage.figure != characterSprites[curChooseIndex])
            changeAni.Play();
    }
}
