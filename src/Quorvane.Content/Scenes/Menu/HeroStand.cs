/*
 * Holds the hero figures, the avatar and the swap clip for the menu's hero. The constructor builds
 * them all on the given spot, with the figures under a turntable of their own, so that the clip's
 * squeeze and twist do not disturb the yaw that MenuStage sets on the spot.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Scenes;

/// <summary>The spot under the light where the chosen hero stands. A new one spins in where the last one was.</summary>
internal sealed class HeroStand
{
    /// <summary>
    /// Shared by both curves and the clip's event, so the figure changes just when it is thinnest
    /// and turned by 50 degrees.
    /// </summary>
    private const float SwapTime = 0.07f;

    private static readonly Curve Girth = Curve.Smooth((0, 1), (SwapTime, 0.8f), (0.2f, 1.05f), (0.34f, 1));
    private static readonly Curve Twist = Curve.Smooth((0, 0), (SwapTime, 50), (0.24f, -8), (0.4f, 0));

    /// <summary>
    /// Height makes up for girth: at 0.8 the figure stands 1 + 0.2 / 4 = 1.05 tall. AvatarChange is
    /// looked up only when the event fires, so it must be there by then.
    /// </summary>
    public HeroStand(Node spot)
    {
        var turntable = spot.AddChild("Turntable");
        Figures = [.. HeroFigures.All.Select(figure => AddFigure(turntable, figure))];
        Avatar = spot.Add(new HeroAvatar { guns = GunModels.All.ToDictionary(gun => gun.Key, gun => gun.Value.Mesh) });
        Change = spot.Add(new ClipPlayer(new UiClip()
            .Track(Girth, girth => turntable.LocalScale = new Vector3(girth, 1 + (1 - girth) / 4, girth))
            .Track(Twist, degrees => turntable.LocalEuler = new Vector3(0, degrees, 0))
            .Event(SwapTime, () => spot.Require<AvatarChange>().changeImage())));
    }

    public Node[] Figures { get; }
    public HeroAvatar Avatar { get; }
    public ClipPlayer Change { get; }

    /// <summary>
    /// Each figure comes back switched off, so none shows until something else switches it on.
    /// </summary>
    private static Node AddFigure(Node parent, Figure figure)
    {
        var node = parent.AddChild(figure.Name);
        figure.AddTo(node, GunModels.HandGun.Mesh);
        return node.SwitchedOff();
    }
}
