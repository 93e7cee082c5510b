namespace Quorvane.Playtest;

/// <summary>
/// A Classic run without an end. The careful bot takes the towers with a hero whom nothing hurts, and then roams instead of flying
/// out.
/// </summary>
public sealed class LongRun
{
    private const float RoamDegreesPerSecond = 3;

    private readonly CarefulBot _bot;

    public LongRun(GameRig game, RunSetup setup)
    {
        StartingSave.Write(Profile.Full, setup);
        Run = game.StartRun(setup);
        Run.hero.noHurt = true;
        SettingPanel.autoAim = SettingPanel.autoAtk = SettingPanel.needDamageNum = true;
        _bot = new CarefulBot(Run);
    }

    public GamePlayInstance Run { get; }

    /// <summary>Whether no number that grows with the run is NaN, infinite or has wrapped round.</summary>
    public bool NumbersAreSound
    {
        get
        {
            var (hero, horde) = (Run.hero, Run.enemyManager);
            var areSound = AreSound(
                hero.pos.Length(), hero.curEXP, hero.curLevel, hero.curHealth, Run.DPS, Run.getGainMoney(), horde.killEnemyCount);
            foreach (var enemy in horde.enemySet)
                areSound &= AreSound(enemy.pos.Length(), enemy.health, Math.Abs(enemy.curHealth));
            return areSound;
        }
    }

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        if (Run.getRemainDest() > 0 || Run.popUpManager.topPanel is not null)
        {
            _bot.Act();
            return;
        }

        var heading = Vector3.FromYaw(Run.runSeconds * RoamDegreesPerSecond);
        Devices.Gamepad.MoveStick(Stick.Left, new Vector2(heading.X, heading.Z));
    }

    /// <summary>Many of them are shown or counted as whole numbers, hence the upper limit.</summary>
    private static bool AreSound(params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            if (number is not (>= 0 and < int.MaxValue))
                return false;
        }

        return true;
    }
}
