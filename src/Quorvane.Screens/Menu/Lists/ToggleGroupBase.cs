using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>A grid of tiles of which one is chosen, with that one's texts and a button that buys it while it is locked.</summary>
public abstract class ToggleGroupBase : MenuElement
{
    protected const int noChoice = -1;

    private const float gainVolume = 0.3f;

    private static readonly Color s_priceColor = Color.Hex("#FFFCC5");

    /// <summary>Raised after every selection, also when it is the same item again.</summary>
    public event Action<ToggleGroupBase>? onToggleClick;

    /// <summary>Raised after every purchase.</summary>
    public event Action? onDataChange;

    public Label? titleText { get; init; }
    public Label? descText { get; init; }

    /// <summary>Shows the description of a locked item too.</summary>
    public bool lockShowDesc { get; init; }

    /// <summary>Texts that show the description whether the item is locked or not.</summary>
    public Label[] lockDesc { get; init; } = [];

    public Button? unlockBtn { get; init; }
    public Node? btnBG { get; init; }
    public Node? achieveLockTips { get; init; }
    public Label? unLockGoldText { get; init; }

    /// <summary>Items in a row.</summary>
    public int widthUnit { get; init; } = 1;

    public ToggleItemGUI[] toggleItems { get; private set; } = [];
    public int curChooseIndex { get; protected set; }
    public int curUnLockGold { get; private set; }

    public bool chooseIsLock => curChooseIndex != noChoice && toggleItems[curChooseIndex].isLock;

    public virtual void init()
    {
        unlockBtn?.Clicked += btnUnlockItem;
        toggleItems = [.. Node.AllInChildren<ToggleItemGUI>()];
        foreach (var (index, item) in toggleItems.Index())
        {
            item.init(index, this);
            item.setLockState(isItemLock(index));
            item.onClick += itemClick;
        }

        itemClick(curChooseIndex);
    }

    public virtual void itemClick(int index)
    {
        setChoice(index);

        // The focus leaves a control that vanishes by its left link, so after a purchase it lands on what was bought.
        unlockBtn?.Left = toggleItems[index].button;
        onToggleClick?.Invoke(this);
    }

    /// <summary>Selects the chosen item again, which brings its texts and its price up to date.</summary>
    public void checkItemEnable()
    {
        if (curChooseIndex != noChoice)
            itemClick(curChooseIndex);
    }

    public override void Localize() => checkItemEnable();

    public void setAllUnChoose() => setChoice(noChoice);

    public void btnUnlockItem()
    {
        if (unlockBtn is { Interactable: true, IsLive: true })
            unLockCurItem();
    }

    /// <summary>Buys the chosen item. It is saved before the gold is taken, so a crash in between costs the player nothing.</summary>
    public virtual void unLockCurItem()
    {
        if (curChooseIndex == noChoice)
            return;

        saveUnlock(curChooseIndex);
        toggleItems[curChooseIndex].setLockState(false);
        DataSave.instance.changeGold(-curUnLockGold);
        itemClick(curChooseIndex);
        onDataChange?.Invoke();
        SoundType.GainClick.play(gainVolume);
        SoundType.CostClick.play();
    }

    /// <summary>Brings an item that has got the focus into view.</summary>
    public virtual void checkPosByItem(int index) { }

    public Selectable getLeftSelectable() => toggleItems[0].button;

    public Selectable getUpSelectable() => toggleItems[0].button;

    public Selectable getRightSelectable() => toggleItems[Math.Min(widthUnit, toggleItems.Length) - 1].button;

    public Selectable? getDownSelectable() => unlockBtn;

    /// <summary>Links the items to one another and to the controls around the list. The way down leads over the unlock button.</summary>
    public void formatGroupSelectable(Selectable? right, Selectable? left, Selectable? up, Selectable? down)
    {
        ChoiceLinks.grid([.. toggleItems.Select(item => item.button)], widthUnit, right, left, up, unlockBtn);
        if (unlockBtn is not null && down is not null)
            (unlockBtn.Down, down.Up) = (down, unlockBtn.Up);
    }

    /// <summary>Whether the save has the item locked.</summary>
    protected abstract bool isItemLock(int index);

    /// <summary>Writes to the save that the item is bought.</summary>
    protected virtual void saveUnlock(int index) { }

    protected void setToggleText(string title, string desc, bool defaultUnlockDesc)
    {
        titleText?.Text = title;
        descText?.Text = defaultUnlockDesc && chooseIsLock && !lockShowDesc ? "" : desc;
    }

    protected void setLockDesc(string desc)
    {
        foreach (var text in lockDesc)
            text.Text = desc;
    }

    protected void checkUnlockBtn(int unLockGold, bool showLock, bool isAchieveLock)
    {
        curUnLockGold = unLockGold;
        var forSale = showLock && !isAchieveLock;
        var affordable = DataSave.instance.goldNum >= unLockGold;

        achieveLockTips?.Active = showLock && isAchieveLock;
        btnBG?.Active = forSale;
        unlockBtn?.Node.Active = forSale;
        unlockBtn?.Interactable = affordable;
        unLockGoldText?.Text = NumberText.Of(unLockGold);
        unLockGoldText?.Color = affordable ? s_priceColor : Color.Red;
    }

    private void setChoice(int index)
    {
        curChooseIndex = index;
        foreach (var item in toggleItems)
            item.setChooseLight(item.itemIndex == index);
    }
}
