using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Screens.Menu;

// The panels. An open one shields the menu from the pointer and keeps the focus to itself, so only one is ever open.
public sealed partial class MainMenu
{
    private Selectable? _menuSelectMark;

    /// <summary>How the open panel is closed; null while there is none.</summary>
    private Action? _closePanel;

    /// <summary>The choice screen, which makes way for the mode panel.</summary>
    public required Node enterRoot { get; init; }

    public required ChapterDiffChoose enterDiffcultPanel { get; init; }
    public required GiftPanelGUI giftPanel { get; init; }
    public required UnlockShowPanelGUI unlockShowPanel { get; init; }
    public required AchievementPanel achievementPanel { get; init; }
    public required TapesPanel tapesPanel { get; init; }
    public required SettingPanel settingPanel { get; init; }
    public required AboutPanel aboutPanel { get; init; }

    private Selectable chapterDefaultSelect => enterDiffcultPanel.getBeginSelectable();

    public void openSettingPanel(bool open)
    {
        playOpenSound(open);
        if (open)
        {
            takeFocus(settingPanel.firstSelect, close: () => openSettingPanel(false));
            settingPanel.open();
        }
        else
        {
            settingPanel.close();
            returnFocus();
        }
    }

    public void openAboutPanel(bool open) => setPanel(aboutPanel, open);

    public void openGiftPanel() => setPanel(giftPanel, show: true);

    public void closeGiftPanel() => setPanel(giftPanel, show: false);

    public void setUnlockShowPanel(bool show) => setPanel(unlockShowPanel, show);

    public void setAchievementPanel(bool show) => setPanel(achievementPanel, show);

    public void setTapesPanel(bool show) => setPanel(tapesPanel, show);

    public void selectDiffcultPanel(bool show)
    {
        if (show && !startBtn.Interactable)
            return;

        enterRoot.Active = !show;
        enterDiffcultPanel.Node.Active = show;
        playOpenSound(show);
        if (show)
        {
            takeFocus(chapterDefaultSelect, close: () => selectDiffcultPanel(false));
            _menuSelectMark = mainMenuDefaultSelect;
        }
        else
        {
            returnFocus();
        }
    }

    /// <summary>Closes the open panel; with none, goes back to the title screen.</summary>
    public void cancelKeyDown(InputContext context)
    {
        if (!context.WasReleasedThisFrame)
            return;

        if (_closePanel is not null)
            _closePanel();
        else if (!s_inFirstState)
            btnEnterMainMenu(false);
    }

    private void setPanel(MenuPanel panel, bool show)
    {
        panel.Node.Active = show;
        playOpenSound(show);
        if (show)
        {
            panel.init();
            takeFocus(panel.getBeginSelectable(), close: () => setPanel(panel, show: false));
        }
        else
        {
            returnFocus();
        }
    }

    /// <summary>Hands the focus and the cancel key to a panel that has opened.</summary>
    private void takeFocus(Selectable first, Action close)
    {
        // A click and a key in one frame can ask for two panels; the first then gives way.
        _closePanel?.Invoke();
        (_menuSelectMark, _closePanel) = (sController.getCurFocusSelect(), close);
        sController.setCurFocusSelect(first);
    }

    private void returnFocus()
    {
        _closePanel = null;
        sController.setCurFocusSelect(_menuSelectMark);
    }
}
