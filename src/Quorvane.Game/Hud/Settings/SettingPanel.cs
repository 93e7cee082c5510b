/*
 * Ties the sliders and toggles to the save and to the static settings that the game reads.
 * OnCreate shows the saved values and then hooks up the handlers. A toggle flips its value in the
 * save and copies the run settings back from there, while a slider changes only a static volume,
 * which close writes to the save. Both open and close move the focus, so setSelectController has
 * to be called before either.
 */
namespace Quorvane.Game.Hud;

/// <summary>The settings, in the pause menu and in the main menu. A change is saved at once, except that volumes wait for closing.</summary>
public sealed partial class SettingPanel : UiElement
{
    /// <summary>The control that had the focus before the settings opened.</summary>
    private Selectable? _selectableMark;

    public required Slider bgmSlider { get; init; }
    public required Slider sfxSlider { get; init; }
    public required Toggle autoAimToggle { get; init; }
    public required Toggle autoAtkToggle { get; init; }
    public required Toggle fullScreenToggle { get; init; }
    public required Toggle needDamageToggle { get; init; }
    public required Toggle simpleVFXToggle { get; init; }
    public required Toggle cameraToggle { get; init; }
    public required Selectable firstSelect { get; init; }

    /// <summary>Whoever opens the settings also answers this button.</summary>
    public required Button closeBtn { get; init; }

    public bool isOpen => Node.Active;

    private static DataSave save => DataSave.instance;

    private SelectController selectController
    {
        get => field ?? throw new InvalidOperationException($"{Node} has no focus controller yet.");
        set;
    }

    public void setSelectController(SelectController sController) => selectController = sController;

    public void open()
    {
        // Read before the focus moves to firstSelect below, or close would have nothing to return
        // to but this panel's own control.
        _selectableMark = selectController.getCurFocusSelect();
        Node.Active = true;
        Reset();
        selectController.setCurFocusSelect(firstSelect);
    }

    public void close()
    {
        Node.Active = false;
        selectController.setCurFocusSelect(_selectableMark);
        saveSoundData();
    }

    protected override void OnCreate()
    {
        bind(bgmSlider, save.BGMValue, onBGMSliderChange);
        bind(sfxSlider, save.SFXValue, onSFXSliderChange);
        bind(autoAimToggle, save.autoAim, save.changeAutoAim);
        bind(autoAtkToggle, save.autoAtk, save.changeAutoAtk);
        bind(fullScreenToggle, save.fullScreen, changeFullScreen);
        bind(needDamageToggle, save.needDamageNum, save.changeNeedDamageNum);
        bind(simpleVFXToggle, save.simpleVFX, save.changeSimpleVFX);
        bind(cameraToggle, save.orthographicCamera, save.changeOrthographicCamera);
        bindLists();
    }

    private static void bind(Slider slider, float volume, Action<float> onChange)
    {
        // Set before the handler is attached, so that showing the saved volume does not count as a
        // change by the player. A volume of 1 puts the slider at 0.5, and a full slider gives 2.
        slider.Value = volume / soundSliderScale;
        slider.Changed += onChange;
    }

    private static void bind(Toggle toggle, bool isOn, Action flipInSave)
    {
        toggle.IsOn = isOn;
        // The handler ignores the toggle's new state and flips the saved one, so the two agree
        // only because they start out equal.
        toggle.Changed += _ =>
        {
            flipInSave();
            // The flip reaches only the save, so the statics have to be copied from it again for a
            // run to notice.
            loadRunSettings();
        };
    }

    private static void onBGMSliderChange(float value)
    {
        // Stored first, since changeBGMVolume is not handed the new value.
        BGMVolumeTotal = value * soundSliderScale;
        SoundManager.instance.changeBGMVolume();
    }

    private static void onSFXSliderChange(float value)
    {
        SFXVolumeTotal = value * soundSliderScale;

        // Nothing else sounds in a menu that would tell the player how loud that is.
        SoundType.Click.play();
    }

    private static void saveSoundData()
    {
        save.changeSFX(SFXVolumeTotal);
        save.changeBGM(BGMVolumeTotal);
    }

    private static void changeFullScreen()
    {
        save.changeFullScreen();
        Screen.FullScreen = save.fullScreen;
    }
}
