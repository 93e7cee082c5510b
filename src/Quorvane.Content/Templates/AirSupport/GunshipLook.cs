using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Content.Templates;

/// <summary>Flies a gunship's airframe in and out, and points its tracers at the ground that it is raking.</summary>
internal sealed class GunshipLook : Component
{
    private const float ArrivalSeconds = 1.2f;
    private const float CruisePitch = 10;

    /// <summary>Beyond the edge of the picture, ahead or (mirrored) behind.</summary>
    private static readonly Vector3 Away = new(0, 9, 24);

    private float _age;

    public required HelicopterShooter Gunship { get; init; }
    public required ParticleSystem Cannon { get; init; }

    protected override void OnLateFrame()
    {
        _age += Time.Delta;
        var arriving = 1 - Motion.Ease(_age, -ArrivalSeconds, ArrivalSeconds);
        var leaving = Motion.Ease(_age, Gunship.missionSeconds - Gunship.shootGap, Gunship.missionSeconds + Gunship.shootGap);
        Node.LocalPosition = 2 * (Away with { Z = -Away.Z } * arriving + Away * leaving) + Vector3.UnitY * (0.2f * Motion.Wave(_age, 0.4f));
        Node.LocalEuler = new Vector3(CruisePitch + 40 * (leaving - arriving), 0, 4 * Motion.Wave(_age, 0.3f));

        if (Gunship.strikePos is { } target)
        {
            Cannon.Node.LookAt(target);
            Cannon.Play();
        }
        else
        {
            Cannon.Stop();
        }
    }
}
