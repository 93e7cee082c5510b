using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Content.Templates;

/// <summary>Points the lens at where its laser strikes, and draws a beam that thickens with the charge.</summary>
internal sealed class ChargingBeam : Component
{
    /// <summary>The width goes by the root of the damage, so that the highest charges still leave the street in view.</summary>
    private const float WidthPerRootDamage = 0.09f;

    private const float CoreShare = 0.35f;

    public required AccumulLaserEquip Laser { get; init; }
    public required BeamView Halo { get; init; }
    public required BeamView Core { get; init; }

    protected override void OnLateFrame()
    {
        var impact = Laser.laserVFX;
        Halo.Enabled = Core.Enabled = impact.Active;
        if (!impact.Active)
            return;

        Node.LookAt(impact.Position);
        Halo.Length = Core.Length = Vector3.Distance(Node.Position, impact.Position);
        Halo.Width = WidthPerRootDamage * MathF.Sqrt(Laser.curDamage * Laser.allAttackDamageScale);
        Core.Width = Halo.Width * CoreShare;
    }
}
