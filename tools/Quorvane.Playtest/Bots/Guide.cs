namespace Quorvane.Playtest;

/// <summary>Knows the way between the title screen and a run. Each call looks where the game is and makes the next press.</summary>
public sealed class Guide(RunSetup setup)
{
    private readonly Hands _hands = new();

    public static bool IsAtTitle => MainMenu.instance is { } menu && MainMenu.s_inFirstState && menu.firstDefaultSelect.IsFocused;

    /// <summary>True once no gift is affordable and the gift panel has made way for the choice of hero.</summary>
    public static bool HasBoughtGifts => AffordableGift() is null && !MainMenu.s_inFirstState && MainMenu.instance is { giftPanel.IsLive: false };

    public void TowardRun()
    {
        if (MainMenu.instance is { } menu)
            PressOrBackOut(NextTowardRun(menu));
    }

    /// <summary>Buys the cheapest gift in the gift panel for as long as one is affordable, then leaves the panel.</summary>
    public void TowardGifts()
    {
        if (MainMenu.instance is not { } menu)
            return;

        var gift = AffordableGift();
        if (MainMenu.s_inFirstState)
            PressOrBackOut(menu.firstDefaultSelect);
        else if (!menu.giftPanel.IsLive)
            PressOrBackOut(menu.giftSelect);
        else if (gift is not { } wanted)
            PressOrBackOut(null);
        else if (menu.giftPanel.giftGroups.Single(group => group.grounpType == wanted.tree) is var group && group.curChooseIndex != wanted.index)
            PressOrBackOut(group.toggleItems[wanted.index].button);
        else
            PressOrBackOut(group.unlockBtn);
    }

    public void TowardTitle()
    {
        if (GamePlayInstance.instance is not { } run)
            PressOrBackOut(MainMenu.s_inFirstState ? MainMenu.instance?.firstDefaultSelect : null);
        else if (run.gameIsOver)
            _hands.Tap(GamepadButton.A);
        else if (run.popUpManager.topPanel is GameMenuPanel pause)
            PressOrBackOut(pause.mainMenuBtn);
        else if (PopUpManager.s_havePopUp)
            OutOfPanel(run);
        else
            _hands.Tap(GamepadButton.Start);
    }

    public void OutOfPanel(GamePlayInstance run)
    {
        if (run.popUpManager.topPanel is { } panel)
            PressOrBackOut(panel.closeBtn ?? panel.firstSelectable);
    }

    private static Gift? AffordableGift() =>
        Gift.all.Where(gift => !gift.isMax && gift.nextPrice <= DataSave.instance.goldNum).Select(gift => (Gift?)gift).MinBy(gift => gift!.Value.nextPrice);

    private static Selectable? TileToChoose(ToggleGroupBase list, int row) => list.curChooseIndex == row ? null : list.toggleItems[row].button;

    private Selectable? NextTowardRun(MainMenu menu)
    {
        if (MainMenu.s_inFirstState)
            return menu.firstDefaultSelect;

        var modes = menu.enterDiffcultPanel;
        if (!modes.IsLive)
        {
            return TileToChoose(menu.characterGroup, setup.Hero) ?? TileToChoose(menu.weaponGrounp, setup.WeaponRow)
                ?? TileToChoose(menu.skillGrounp, (int)setup.Skill) ?? menu.startBtn;
        }

        return modes.curChooseMode != setup.Mode ? modes.startBtn.Right : TileToChoose(menu.diffGrounp, setup.Difficulty) ?? modes.startBtn;
    }

    /// <summary>A control that cannot be reached has something in front of it, which cancel or else confirm will clear.</summary>
    private void PressOrBackOut(Selectable? control)
    {
        if (control is not null && _hands.Press(control))
            return;

        _hands.BackOut();
    }
}
