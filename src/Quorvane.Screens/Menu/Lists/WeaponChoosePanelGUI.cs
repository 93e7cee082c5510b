/*
 * Lists the guns and passes the chosen one on to the run. A click looks up the gun's config row by
 * index, fills in the texts, stores the choice in Hero and MainMenu, and sets up the unlock
 * button. Lock states are read from and written to the save.
 */
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Menu;

/// <summary>The list of guns.</summary>
public sealed class WeaponChoosePanelGUI : ToggleGroupBase
{
    /// <summary>The gun's figures, while it is unlocked.</summary>
    public required Label functionText { get; init; }

    public override void init()
    {
        curChooseIndex = MainMenu.mainWeaponTypeIndex;
        base.init();
    }

    public override void itemClick(int index)
    {
        base.itemClick(index);
        var row = ConfigInstance.instance.getMainWeaponConfigByIndex(index);
        setToggleText(Localization.Get(row.nameKey), desc: "", defaultUnlockDesc: true);
        // Stored for a locked gun too; the menu's start button is what keeps a run from beginning
        // with it.
        Hero.mainWeaponType = row.weaponType;
        MainMenu.mainWeaponTypeIndex = index;
        setFunctionText(row);
        checkUnlockBtn(row.unLockGold, chooseIsLock, AchievementConfig.isAchievementLockWeapon(index));
    }

    protected override bool isItemLock(int index) => !DataSave.instance.weaponUnlockState[index];

    protected override void saveUnlock(int index) => DataSave.instance.unLockWeapon(index);

    private void setFunctionText(MainWeaponConfig.WeaponTypeInfo row)
    {
        var text = Localization.Format(row.descKey, row.shootGap, row.bulletCapacity, row.reloadTime);
        setLockDesc(text);
        // The figures always go to the lock description, and here only while the gun is unlocked.
        functionText.Text = chooseIsLock ? "" : text;
    }
}
