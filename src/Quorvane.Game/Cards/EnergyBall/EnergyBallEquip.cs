using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>Launches a slow ball along the hero's aim every few seconds, which bursts after some hits.</summary>
public sealed class EnergyBallEquip : RingEquip
{
    public required Node muzzleVFX { get; init; }

    public float damage { get; set; }
    public float boomDamage { get; set; }

    /// <summary>The hits after which a ball bursts.</summary>
    public int destroyHurtNum { get; set; }

    /// <summary>The size of a ball and of its burst.</summary>
    public float scale { get; set; } = 1;

    /// <summary>Replaces the running timer, and fires at once.</summary>
    public void startShootEnergyBall(float gapTime)
    {
        StopAllRoutines();
        StartRoutine(Volley.nowAndEvery(() => gapTime, shootVolley));
    }

    public void doShootBall(Vector3 shootDire)
    {
        var ball = GamePlayInstance.instance!.bulletFactory.getEnergyBallPrefab();
        ball.Node.Position = Node.Position + Vector3.UnitY;
        ball.Node.SetUniformScale(scale);
        ball.damage = damage;
        ball.pierceNum = destroyHurtNum;
        ball.boomDamage = boomDamage;
        ball.scale = scale;
        ball.shot(shootDire);
        SoundType.EnergyBallShoot.play();
    }

    public void superShootBall()
    {
        for (var i = 0; i < ringSize; i++)
            doShootBall(ringDirection(i));
    }

    /// <summary>Before the player has aimed at all there is only the way the gun points.</summary>
    private static Vector3 aimDirection()
    {
        var run = GamePlayInstance.instance!;
        var aim = run.inputManager.lookAtDire;
        return aim == Vector3.Zero ? run.hero.equipSystem.mainWeaponShootPos.Forward : aim;
    }

    private void shootVolley()
    {
        if (countVolley())
            superShootBall();
        else
            doShootBall(aimDirection());
        VFXBase.restartMuzzle(muzzleVFX);
    }
}
