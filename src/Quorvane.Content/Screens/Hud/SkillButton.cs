/*
 * Builds the skill button as layers in one corner area and gives them to a SkillController,
 * together with the skill passed in. From back to front they are the ripple, the face, the icon,
 * the dark mask and the amber ring with its key hints. FreezeClock is a separate template, whose
 * clockwise ring goes to a StopSkillGUI.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;

namespace Quorvane.Content.Screens;

/// <summary>The round skill button in the corner, and the clock of the skill that freezes.</summary>
internal static class SkillButton
{
    /// <summary>
    /// With Margin the button reaches 56 + 132 = 188 from the edge, and TouchControls starts its
    /// buttons at 164 + 56 = 220. Growing it by more than 32 would make them meet.
    /// </summary>
    private const float Size = 132;

    /// <summary>High enough to leave the version label room beneath it.</summary>
    public const float Margin = 56;
    /// <summary>
    /// Shared by the quiet border and the amber ring, so that the ring covers the border exactly
    /// when it is lit.
    /// </summary>
    private const float RimWidth = 5;

    public static readonly Template<StopSkillGUI> FreezeClock = new(nameof(FreezeClock), node =>
    {
        var face = node.AsWidget().Sized(96, 96).At(Anchor.Top).Shape(Theme.Panel, Image.Round).Stretched().PopIn();
        face.Icon("Snowflake", 54, Palette.Ice);
        var ring = face.Frame(Palette.Ice, width: 9).With(image => image.FillMode = FillMode.Clockwise);
        return node.Add(new StopSkillGUI { clockImage = ring });
    });

    public static SkillController Add(Canvas canvas, SkillInstant skill)
    {
        var corner = canvas.Area("Skill").Sized(Size, Size).At(Anchor.BottomRight, -Margin, Margin);
        // Added before the face, so the ripple lies behind it and is seen only where it has grown
        // past the edge.
        var ripple = AddRipple(corner);
        var face = corner.Shape(Theme.Face.WithAlpha(0.92f), Image.Round).Stretched();
        face.Border = (RimWidth, Theme.Quiet);
        var icon = face.Icon(null, 66, Theme.Text).At(Anchor.Center, y: 15);
        var mask = face.Shape(Theme.Well.WithAlpha(0.66f), Image.Round).Stretched().With(image => image.FillMode = FillMode.Clockwise);
        var light = face.Frame(Theme.Amber, RimWidth);
        // The hints hang on the ring's node, so they come and go with lightTip.
        AddKeys(light);
        return corner.Node.Add(new SkillController
        {
            skillInstant = skill,
            skillIcon = icon,
            keyMask = mask,
            lightTip = light.Node,
            tipsText = face.Label(size: 24, color: Theme.BodyText).At(Anchor.Center, y: -34).With(label => label.Plain = true),
            readyVFX = ripple,
            button = face.Clickable(),
        });
    }

    /// <summary>Spells out what the face's short hint means at a keyboard: the mouse's right button, or the space bar.</summary>
    private static void AddKeys(Image light)
    {
        var keys = ControlHints.AddTag(light, Theme.Amber, DeviceKind.KeyboardAndMouse);
        keys.Icon("MouseRightClickOutline", 26, Theme.Text);
        keys.Label(size: Theme.SmallSize, color: Theme.Quiet).Showing("/ ");
        keys.Label("Control.Space", Theme.SmallSize);
    }

    private static Node AddRipple(UiRect corner)
    {
        const float Seconds = 0.6f;
        var ripple = corner.Shape(Theme.Amber, Image.Round).Named("Ripple").Stretched().Hidden().With(image => image.Stroke = 14);
        // The ring spreads fast and then slows: from 132 wide to 198 in the first 0.2 seconds,
        // then to about 251 at 0.6, while its alpha falls evenly to 0.
        var clip = ripple.ScaleClip(Curve.Linear((0, 1), (Seconds / 3, 1.5f), (Seconds, 1.9f)))
            .Track(Curve.Linear((0, 1), (Seconds, 0)), alpha => ripple.Color = Theme.Amber.WithAlpha(alpha));
        // The clip starts when the node is enabled, so the hidden ripple must be switched off and
        // on again to play once more.
        return ripple.Node.Add(new ClipPlayer(clip) { PlaysOnEnable = true }).Node;
    }
}
