using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>
/// Sits on the rescue helicopter's flight path and keeps it over the hero, who may still walk about. Once the
/// helicopter hovers it drops its ladder, and his figure goes up it just before he leaves the scene.
/// </summary>
internal sealed class RescueLook : Component
{
    private const float FollowRate = 5;

    // Seconds after the helicopter sets off.
    private const float LadderDrops = 2.6f;
    private const float LadderIsDown = 3.4f;
    private const float ClimbStarts = 4.5f;
    private const float ClimbEnds = 6;

    private float _flightSeconds;

    public required Node Helicopter { get; init; }
    public required Node Hover { get; init; }
    public required Node Ladder { get; init; }
    public required Node Wash { get; init; }

    protected override FrameOrder Order => FrameOrder.Follower;

    protected override void OnFrame()
    {
        var hero = GamePlayInstance.instance!.hero;
        Node.Position = Vector3.Lerp(Node.Position, hero.pos, Scalars.Clamp01(FollowRate * Time.Delta));
        if (!Helicopter.Active)
            return;

        if (_flightSeconds == 0)
            SoundType.HeliCallSkill.play();
        _flightSeconds += Time.Delta;
        Wash.Position = Helicopter.Position.Flat;
        Wash.Active = Helicopter.Position.IsWithin(Hover.LocalPosition.Y * 2, Hover.Position);

        var climbed = Motion.Ease(_flightSeconds, ClimbStarts, ClimbEnds);
        var length = Ladder.Position.Y * Motion.Ease(_flightSeconds, LadderDrops, LadderIsDown) * (1 - climbed);
        Ladder.Active = length > 0;
        Ladder.Rotation = Quaternion.Identity;
        Ladder.LocalScale = new Vector3(1, length, 1);
        if (climbed > 0)
            hero.model.Position = Vector3.Lerp(hero.pos, Ladder.Position - Vector3.UnitY * 0.4f, climbed);
    }
}
