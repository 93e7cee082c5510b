/*
 * Shows the settings and carries each change to where it takes effect. OnCreate fills the controls
 * from the save and then subscribes to them. From there a toggle flips its saved flag, while a
 * slider only changes the running volume, which close writes to the save. The focus controller has
 * to be set before open or close, because both use it to move the focus into the panel and back
 * again.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>The settings, in the pause menu and in the main menu. Volumes are saved on closing, all else at once.</summary>
public sealed partial class SettingPanel : UiElement
{
    /// <summary>Real seconds between the sample clicks of the effects slider while it is dragged.</summary>
    private const float sampleGap = 0.12f;

    /// <summary>
    /// Starts at zero and is compared with real time, so the limit on sample clicks does not depend
    /// on the speed of game time.
    /// </summary>
    private double _nextSampleTime;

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
        // Throws when read before setSelectController, so a missed set-up step shows up by name at
        // the first open.
        get => field ?? throw new InvalidOperationException($"{Node} has no focus controller yet.");
        set;
    }

    public void setSelectController(SelectController sController) => selectController = sController;

    public Selectable getBeginSelectable() => firstSelect;

    public void onBGMBtnChange(float value) => bgmSlider.Value += value;

    public void onSFXBtnChange(float value) => sfxSlider.Value += value;

    public void open()
    {
        // The focus has to be read before it moves to firstSelect, or close would return the
        // player to a control inside the hidden panel.
        _selectableMark = selectController.getCurFocusSelect();
        Node.Active = true;
        Reset();
        selectController.setCurFocusSelect(getBeginSelectable());
    }

    public void close()
    {
        Node.Active = false;
        selectController.setCurFocusSelect(_selectableMark);
        // The slider handlers touch only the running volumes, so this is the step that makes them
        // last.
        saveSoundData();
    }

    protected override void OnCreate()
    {
        bind(bgmSlider, save.BGMValue, onBGMSliderChange);
        bind(sfxSlider, save.SFXValue, onSFXSliderChange);
        bind(autoAimToggle, save.autoAim, changeAutoAim);
        bind(autoAtkToggle, save.autoAtk, changeAutoAtk);
        bind(fullScreenToggle, save.fullScreen, changeFullScreen);
        bind(needDamageToggle, save.needDamageNum, changeNeedDamage);
        bind(simpleVFXToggle, save.simpleVFX, changeSimpleVFX);
        bind(cameraToggle, save.orthographicCamera, changeOrthographicCamera);
        bindLists();
    }

    private static void bind(Slider slider, float volume, Action<float> onChange)
    {
        // The save holds volumes in units of soundSliderScale and the slider holds the share, so
        // this division undoes the multiplication in the change handlers.
        slider.Value = volume / soundSliderScale;
        slider.Changed += onChange;
    }

    private static void bind(Toggle toggle, bool isOn, Action flip)
    {
        // Set before the subscription, so filling in the saved state cannot call flip and invert
        // it.
        toggle.IsOn = isOn;
        // The new state is ignored and the saved flag is inverted, which works only while toggle
        // and save agree: both on, one click, both off.
        toggle.Changed += _ => flip();
    }

    private static void onBGMSliderChange(float value)
    {
        BGMVolumeTotal = value * soundSliderScale;
        SoundManager.instance.changeBGMVolume();
    }

    private static void saveSoundData()
    {
        save.changeSFX(SFXVolumeTotal);
        save.changeBGM(BGMVolumeTotal);
    }

    private void onSFXSliderChange(float value)
    {
        // The volume is stored before the time check, so a change between two clicks still counts.
        // After a click at 10.00 s the next can sound from 10.12 s on.
        SFXVolumeTotal = value * soundSliderScale;
        if (Time.RealNow < _nextSampleTime)
            return;

        // Nothing else sounds in a menu that would tell the player how loud that is.
        SoundType.Click.play(dodgeTime: 0);
        _nextSampleTime = Time.RealNow + sampleGap;
    }
}
