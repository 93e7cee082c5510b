/*
 * Pins when a sound effect may repeat and how loud effects, music, ambience and the engine loop
 * are. The tests trigger sounds through SoundType or the SoundManager, let time pass, and then
 * read the clips that were played or the volume of the looping sources.
 */
namespace Quorvane.Tests.Game.Run;

public class SoundManagerTests : GameTest
{
    private static SoundManager Sound => SoundManager.instance;

    /// <summary>
    /// A gap of 0.1 falls inside a window of 0.2 and 0.25 falls outside it. A window of zero or
    /// less holds nothing back. In the last row a whole second passes at time scale 0, so scaled
    /// time stands still and the repeat is dropped.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f, 1, 1)]
    [InlineData(0.25f, 0.2f, 1, 2)]
    [InlineData(0.1f, 0, 1, 2)]
    [InlineData(0.1f, -1, 1, 2)]
    [InlineData(1, 0.2f, 0, 1)]
    public void A_sound_is_not_repeated_inside_its_window_of_scaled_time(float gap, float secondWindow, float timeScale, int heard)
    {
        Time.Scale = timeScale;

        SoundType.BodyHit.play();
        Seconds(gap);
        SoundType.BodyHit.play(dodgeTime: secondWindow);

        Assert.Equal(heard, Heard(SoundType.BodyHit));
    }

    [Fact]
    public void A_short_window_does_not_wait_behind_a_long_one()
    {
        for (var i = 0; i < 2; i++)
        {
            SoundType.BodyHit.play();
            // Its window of 0.05 has run out after the gap of 0.1, while that of BodyHit has not.
            // The windows must be kept per sound for the counts to be 2 and 1.
            SoundType.HandGunShot.play(dodgeTime: 0.05f);
            Seconds(0.1f);
        }

        Assert.Equal((1, 2), (Heard(SoundType.BodyHit), Heard(SoundType.HandGunShot)));
    }

    /// <summary>
    /// With the setting at 0.5, a table volume of 0.6 gives 0.3, a table volume of 0 counts as 1
    /// and gives 0.5, and an asked volume of 2 replaces the table's and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 0.3f)]
    [InlineData(0, 0, 0.5f)]
    [InlineData(0.6f, 2, 1)]
    public void An_effect_plays_at_its_own_or_its_table_volume_times_the_saved_setting(float table, float asked, float heard)
    {
        Save.changeSFX(0.5f);
        NewNode().Add(new SoundManager
        {
            soundInfos = [new([new AudioClip("Only", () => [])], SoundType.GameOver, table)],
            bgmInfos = [],
            ambInfos = [],
        });

        // Neither of these two has an entry in the table, so they must stay silent without
        // throwing. Assert.Single below proves it.
        SoundType.none.play();
        SoundType.Click.play();
        SoundType.GameOver.play(asked);

        Assert.Equal(heard, Assert.Single(Platform.Audio.Played).Volume);
    }

    [Fact]
    public void Music_and_ambience_are_lowered_once_and_restored_to_the_setting()
    {
        Sound.playBGM(SoundManager.BGMType.Fight1);
        Sound.playAmb(SoundManager.AmbType.Fight);
        var full = Background();

        Sound.calmDownBGM(true);
        Sound.calmDownBGM(true);
        // The second call must not lower again, which would give 0.16 instead of 0.4.
        Assert.Equal(full * 0.4f, Background());

        // The setting changes while the music is lowered, so restoring has to use the new value
        // and not one remembered from before.
        SettingPanel.BGMVolumeTotal = 0.5f;
        Sound.calmDownBGM(false);
        Assert.Equal(full * 0.5f, Background());

        static Vector2 Background() => new(Sound._bgmSourceLoop.Volume, Sound._ambSourceLoop.Volume);
    }

    [Fact]
    public void A_running_engine_follows_the_effects_slider()
    {
        Sound.playSoundLoop(SoundType.CarLoop);
        Assert.True(Sound._aSourceLoop.Volume > 0);

        SettingPanel.SFXVolumeTotal = 0;
        Frames();

        Assert.Equal(0, Sound._aSourceLoop.Volume);
    }

    [Fact]
    public void A_run_brings_its_music_and_leaves_no_engine_running()
    {
        StartRun();
        Assert.Equal(("FightTheme", "StreetAmbience"), (Sound._bgmSourceLoop.Clip?.Name, Sound._ambSourceLoop.Clip?.Name));
        Sound.playSoundLoop(SoundType.CarLoop);

        GamePlayInstance.instance!.unInit();

        Assert.Null(Sound._aSourceLoop.Clip);
    }
}
