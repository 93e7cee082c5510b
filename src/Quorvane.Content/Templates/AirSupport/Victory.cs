/*
 * Sets the stage for the end of a won game and returns the FinishGameLogic that runs it. The
 * helicopter, its hover point and its exit are all children of one flight path, which RescueLook
 * moves along with the hero, so their places are relative to him. Helicopter, ladder and rotor
 * wash start switched off; RescueLook begins its flight clock once the helicopter is active. The
 * banner and the fireworks run on their own timing.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The stage of the victory sequence: a banner, the rescue helicopter with its flight path, and the show around them.</summary>
public static class Victory
{
    /// <summary>Sideways on, with the open door toward the camera and just behind the hero.</summary>
    private static readonly Vector3 Hover = new(1, 5.8f, 1.5f);

    /// <summary>
    /// Start and Away are offsets from the flight path: the helicopter comes in from 30 to the
    /// left, and leaves 70 to the right and 21 higher than it began.
    /// </summary>
    private static readonly Vector3 Start = new(-30, 13, 5);
    private static readonly Vector3 Away = new(70, 34, 8);

    public static readonly Template<FinishGameLogic> Sequence = new("Victory", node =>
    {
        node.AddEffect(VictoryEffects.Triumph);
        AddBanner(node);

        var path = node.AddChild("FlightPath");
        var helicopter = path.AddChild("Helicopter", Start).SwitchedOff();
        // The attitude at the start, nose down; firstRotate and secondRotate below are the ones
        // for hovering and for leaving.
        helicopter.LocalEuler = new Vector3(24, 110, 0);
        var (rotor, tailRotor) = helicopter.AddHelicopter(HelicopterModels.Rescue);
        helicopter.AddChild("Searchlight").Add(new SpotView(Brush.Light, Palette.Flash.WithAlpha(0.8f), 15));

        // RescueLook sets the ladder's Y scale to the length it wants in world units, so the mesh
        // has to be one unit long and the helicopter unscaled.
        var ladder = helicopter.AddChild("Ladder", HelicopterModels.Door).SwitchedOff();
        ladder.Add(new MeshView(HelicopterModels.Ladder));
        // A node and not a fixed point, because it must move with the path while the hero walks.
        var hover = path.AddChild("Hover", Hover);
        path.Add(new RescueLook
        {
            Helicopter = helicopter,
            Hover = hover,
            Ladder = ladder,
            Wash = path.AddEffect(VictoryEffects.RotorWash, lingers: true).SwitchedOff()
        });
        // On the path rather than the root, so the rockets burst around the place where the hero
        // is now.
        path.Add(new FireworkShow());

        return node.Add(new FinishGameLogic
        {
            Ypropeller = rotor,
            Xpropeller = tailRotor,
            bodyTrans = helicopter,
            flyBoomPrefab = Aircraft.Bomber,
            firstLandPos = hover,
            firstRotate = new Vector3(-3, 90, 0),
            secondFlyPos = path.AddChild("Away", Away),
            secondRotate = new Vector3(40, 70, 0),
        });
    });

    private static void AddBanner(Node node)
    {
        var banner = node.AddChild("Banner").AddCanvas().Area("Band").Across(Anchor.Center, height: 170, y: -210);
        banner.Shape(Theme.Panel, radius: 0).Stretched();
        banner.Shape(Theme.Gold, radius: 0).Across(Anchor.Top, height: 4);
        banner.Shape(Theme.Gold, radius: 0).Across(Anchor.Bottom, height: 4);
        banner.Label("Victory.Title", 92, Theme.Gold).InCapitals(0.1f).At(Anchor.Center, y: 20).PopIn();
        banner.Label("Victory.AirStrike", 30).At(Anchor.Center, y: -50).EaseIn(delay: 0.4f);

        // Pairs of time and presence: in within 0.25 seconds, held until 2.6 and gone at 3. That
        // is shortly before FireworkShow ends its opening wait of 3.6 seconds.
        var presence = Curve.Smooth((0, 0), (0.25f, 1), (2.6f, 1), (3, 0));
        banner.Node.Add(new ClipPlayer(banner.SlideClip(new Vector2(0, -60), presence)) { PlaysOnEnable = true });
    }
}
