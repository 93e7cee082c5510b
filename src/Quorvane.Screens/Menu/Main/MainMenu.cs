/*
 * Runs the menu scene, from the title screen to the loading of a run. OnCreate initialises the
 * lists, links the focus between them, subscribes to their events and then opens on the title or
 * on the choices. enterMainMenu switches between those two screens, onToggleClick holds back the
 * start button while a choice is locked, and onDataChange refreshes what depends on gold. The
 * static indices and s_inFirstState outlive the scene, so a later showing resumes where the player
 * was.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>The controller of the menu scene: the title screen, and the screen on which hero, gun and skill are chosen.</summary>
public sealed partial class MainMenu : Component, INamePrompt
{
    private const float quietVolume = 0.3f;

    /// <summary>So fast that a new scene seems to open on its screen.</summary>
    private const float instantSpeed = 100;

    /// <summary>The open menu; null during a run.</summary>
    [ProcessWide("The menu shown outside runs.")]
    public static MainMenu? instance { get => field is { IsAlive: true } ? field : null; private set; }

    // The choices outlive the scene, so that the menu is as the player left it after a run.
    [ProcessWide("A choice in the main menu, which the next run plays too.")]
    public static int heroTypeIndex { get; set; }
    [ProcessWide("A choice in the main menu, which the next run plays too.")]
    public static int mainWeaponTypeIndex { get; set; }
    [ProcessWide("A choice in the main menu, which the next run plays too.")]
    public static int skillTypeIndex { get; set; }

    /// <summary>Whether the title screen shows, rather than the choices.</summary>
    [ProcessWide("Only the first showing of the menu after the start of the program opens on its title.")]
    public static bool s_inFirstState { get; set; } = true;

    /// <summary>
    /// Holds the current focus. The panels read it when they open, so as to give the focus back
    /// when they close.
    /// </summary>
    public required SelectController sController { get; init; }

    public required Selectable firstDefaultSelect { get; init; }
    /// <summary>
    /// Gets the focus when the choices appear, and again when the mode panel closes.
    /// </summary>
    public required Selectable mainMenuDefaultSelect { get; init; }
    public required Selectable backSelect { get; init; }
    public required Selectable giftSelect { get; init; }
    public required Selectable[] rightUpSelects { get; init; }

    /// <summary>
    /// Its Interactable flag is also the gate for the mode panel: selectDiffcultPanel does nothing
    /// while it is off.
    /// </summary>
    public required Button startBtn { get; init; }
    public required Label lockTipsText { get; init; }
    public required Label goldNumText { get; init; }

    public required CharacterChoosePanelGUI characterGroup { get; init; }
    public required WeaponChoosePanelGUI weaponGrounp { get; init; }
    public required SkillChoosePanelGUI skillGrounp { get; init; }
    public required DiffPanelGUI diffGrounp { get; init; }

    public required ClipPlayer[] enterAnis { get; init; }
    public required Node[] enterActiveObs { get; init; }
    public required Node[] enterHideObs { get; init; }

    /// <summary>
    /// The order matters: when several choices are locked, the tip names the first one here. The
    /// mode's difficulty list is left out, since ChapterDiffChoose watches that one itself.
    /// </summary>
    private (ToggleGroupBase list, string titleKey)[] choiceLists =>
        [(characterGroup, "GameMenu.CharacterTitle"), (weaponGrounp, "GameMenu.WeaponTitle"), (skillGrounp, "GameMenu.SkillTitle")];

    /// <summary>The sound of a screen or a panel that opens or closes.</summary>
    public static void playOpenSound(bool open) => (open ? SoundType.Click : SoundType.Cancel).play();

    public static void playChooseSound() => SoundType.ChooseChange.play(quietVolume);

    public static void quitGame() => Application.Quit();

    /// <summary>
    /// The player's way between the screens, at normal speed and with a sound; OnCreate calls
    /// enterMainMenu directly and so opens fast and silently.
    /// </summary>
    public void btnEnterMainMenu(bool enter)
    {
        enterMainMenu(enter, speed: 1);
        playOpenSound(enter);
    }

    /// <summary>Starts the run. The lists and the mode chooser have handed it their choices already.</summary>
    public void goPlayGame()
    {
        // Undoes the subscriptions made in OnCreate, so that the lists no longer call into a menu
        // that is about to go.
        foreach (var (list, _) in choiceLists)
        {
            list.onToggleClick -= onToggleClick;
            list.onDataChange -= onDataChange;
        }

        SoundType.Click.play();
        SoundType.GameStart.play(quietVolume);
        World.Current.Scenes.Load(SceneNames.game);
    }

    /// <summary>Brings up to date all that depends on the player's gold.</summary>
    public void onDataChange()
    {
        // Also called after a rewarded ad has paid out, not just when a list reports a change.
        showGold();
        giftTips.onGoldChange();
        giftPanel.checkItemEnable();
        foreach (var (list, _) in choiceLists)
            list.checkItemEnable();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Lets the leaderboard service reach this menu through INamePrompt when it needs a name.
        FacepunchSteamworksInstance.instance.namePrompt = this;
        characterGroup.init();
        weaponGrounp.init();
        skillGrounp.init();
        diffGrounp.init();
        // Comes after the lists' init calls, because it asks them for their edge tiles.
        linkFocus();

        foreach (var (list, _) in choiceLists)
        {
            list.onToggleClick += onToggleClick;
            list.onDataChange += onDataChange;
        }

        Screen.PointerVisible = true;
        showGold();
        SoundManager.instance.playBGM(SoundManager.BGMType.MainMenu);
        SoundManager.instance.playAmb(SoundManager.AmbType.mainMenu);
        // On the first showing s_inFirstState is true, so enter is false and the title opens.
        // After a run it is false, and the choices open straight away.
        enterMainMenu(!s_inFirstState, instantSpeed);
        // Must follow enterMainMenu, which sets the focus: the name panel remembers the focus it
        // finds and returns to it on closing, and a later enterMainMenu would take the focus away
        // from it.
        askForName();
    }

    private void linkFocus()
    {
        characterGroup.formatGroupSelectable(right: weaponGrounp.getLeftSelectable(), left: null, up: backSelect, down: startBtn);
        weaponGrounp.formatGroupSelectable(
            right: null, left: characterGroup.getRightSelectable(), up: giftSelect, down: skillGrounp.getUpSelectable());
        skillGrounp.formatGroupSelectable(right: null, left: startBtn, up: weaponGrounp.getDownSelectable(), down: startBtn);

        // Read after the lists are linked, so that these controls lead down to the same place as
        // giftSelect.
        foreach (var control in rightUpSelects)
            control.Down = giftSelect.Down;
        startBtn.Left = characterGroup.getRightSelectable();
    }

    private void enterMainMenu(bool enter, float speed)
    {
        foreach (var clip in enterAnis)
        {
            if (enter)
                clip.Play(speed);
            else
                clip.PlayBackwards(speed);
        }

        // cancelKeyDown reads this to decide whether there is still a title screen to go back to.
        s_inFirstState = !enter;
        sController.setCurFocusSelect(enter ? mainMenuDefaultSelect : firstDefaultSelect);
        foreach (var node in enterActiveObs)
            node.Active = enter;
        foreach (var node in enterHideObs)
            node.Active = !enter;
        // Runs whenever the title is entered, including the first opening from OnCreate.
        if (!enter)
            LogDebug.sendCurLogToMail();
    }

    /// <summary>No run starts with a locked choice.</summary>
    private void onToggleClick(ToggleGroupBase gb)
    {
        // With no locked list, FirstOrDefault yields a default tuple whose titleKey is null, and
        // null therefore means that the run may start. With gun and skill both locked, the result
        // is "GameMenu.WeaponTitle".
        var lockedTitleKey = choiceLists.FirstOrDefault(choice => choice.list.chooseIsLock).titleKey;
        startBtn.Interactable = lockedTitleKey is null;
        lockTipsText.Node.Active = lockedTitleKey is not null;
        if (lockedTitleKey is not null)
            lockTipsText.Text = Localization.Format("GameMenu.LockTips", Localization.Get(lockedTitleKey));
    }

    private void showGold() => goldNumText.Text = NumberText.Of(DataSave.instance.goldNum);
}
