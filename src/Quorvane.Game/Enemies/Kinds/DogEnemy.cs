/*
 * Steers a runner with a force that trails behind the wanted direction. init draws a turning rate
 * for the sideways swing, and each moveUpdate turns the swing, adds it to the fresh direction and
 * moves the kept force 0.05 of the way there before pushing.
 */
using Quorvane.Engine.Maths;

namespace Quorvane.Game.Enemies;

/// <summary>A fast runner that weaves on its way and is slow to turn, so that a sidestep makes it overshoot.</summary>
public sealed class DogEnemy : TouchEnemy
{
    private const float lerpSpeed = 0.05f;
    private const float _waveRadiusMax = 4;
    private const int fastestWeaveDegrees = 4;

    private Vector3 _curRigidForce;
    private Vector3 _waveRadiusVec;
    private float _radiusRotateSpeed;

    protected override float lieStillShare => 0;

    public override void init()
    {
        base.init();
        _curRigidForce = directionToHero;
        _radiusRotateSpeed = Rng.Rules.Range(-fastestWeaveDegrees, fastestWeaveDegrees);
        _waveRadiusVec = Vector3.UnitZ * _waveRadiusMax;
    }

    protected override void moveUpdate()
    {
        if (enemiesStopped)
            return;

        var direction = directionToHero;
        _waveRadiusVec = _waveRadiusVec.TurnedBy(_radiusRotateSpeed);
        // The swing grows with the square of the direction's length: a length of 1 gives 1/16,
        // which times the radius of 4 is a swing of 0.25.
        var weave = direction.LengthSquared() / (_waveRadiusMax * _waveRadiusMax);
        _curRigidForce = Vector3.Lerp(_curRigidForce, direction + weave * _waveRadiusVec, lerpSpeed);
        push(_curRigidForce);
    }
}
