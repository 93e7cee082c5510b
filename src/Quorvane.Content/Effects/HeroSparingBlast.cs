using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Effects;

/// <summary>Shows a blast as a fireball, or as a hollow ring where the fireball would swallow the hero.</summary>
internal sealed class HeroSparingBlast(Node fireball, Node ring) : Component
{
    /// <summary>A fireball rises, and so hides more than the ground that it stands on.</summary>
    private const float Clearance = 0.75f;

    // Not when enabled: a pooled blast is put in its place only after that.
    protected override void OnLateFrame()
    {
        if (fireball.Active || ring.Active)
            return;

        var toHero = (GamePlayInstance.instance!.getHeroPos() - Node.Position).Flat;
        (toHero.Length() < fireball.Scale.X + Clearance ? ring : fireball).Active = true;
    }

    protected override void OnReuse() => fireball.Active = ring.Active = false;
}
