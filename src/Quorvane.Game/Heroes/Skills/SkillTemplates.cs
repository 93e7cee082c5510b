using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>All that the skills put into the world.</summary>
public sealed class SkillTemplates
{
    public required Template<SimpleBullet> shield { get; init; }
    public required Template<FlyBoom> bomber { get; init; }
    public required Template<HelicopterShooter> helicopter { get; init; }
    public required Template<GroundShootBullet> groundShoot { get; init; }
    public required Template<StopSkillGUI> stopClock { get; init; }
    public required Template<VFXBase> summonVFX { get; init; }

    // What the hero wears while a skill runs. The skill takes each back, so none has a life of its own.
    public required Template<Node> moveFastVFX { get; init; }
    public required Template<Node> violentVFX { get; init; }
    public required Template<Node> riskVFX { get; init; }
    public required Template<Node> stopVFX { get; init; }
    public required Template<Node> EXPUpTips { get; init; }
    public required Template<Node> chestArrowTips { get; init; }
}
