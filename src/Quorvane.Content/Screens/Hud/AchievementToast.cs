using Quorvane.Content.Templates;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>
/// The toast of a new achievement. Many are earned just as a panel opens: the toast then waits, unseen, until the panel
/// closes, so that it neither lies across the panel's cards nor runs its time out behind them.
/// </summary>
internal static class AchievementToast
{
    private const float Seconds = 4.5f;
    private const float Width = 460;
    private const float Height = 124;

    /// <summary>Above the HUD's ammunition, and so also above the row of buttons at the foot of a panel.</summary>
    private const float Bottom = 140;

    private static readonly Curve Presence = Curve.Smooth((0, 0), (Theme.EaseSeconds, 1), (Seconds - 0.4f, 1), (Seconds, 0));

    public static AchievementInGameTips Add(Node root)
    {
        var canvas = root.AddChild("Achievement").AddCanvas(CanvasOrder.Toast);
        canvas.Node.Add(new YieldToPanels());

        // A shape and not a panel: the player must be able to click through it.
        var toast = canvas.Shape(Theme.Card).At(Anchor.BottomLeft, HudScreen.Margin, Bottom).Sized(Width, Height);
        toast.AsRow(gap: 14, paddingX: 14).Border = (Theme.EdgeWidth, Theme.Gold);

        var tile = toast.Shape(Theme.LockedFace).Sized(96, 96);
        var icon = tile.Icon(null, 80).At(Anchor.Center);
        var frame = tile.Frame(Color.White);

        var words = toast.Area("Words").Flex().AsColumn(gap: 2, align: Anchor.Left);
        var caption = words.Row(gap: 8);
        caption.Icon("Trophy", 26, Theme.Gold);
        caption.Label("Achieve.Unlocked", Theme.SmallSize, Theme.Gold).InCapitals(0.08f);
        var condition = words.Paragraph(size: 26, color: Theme.Text).High(72);

        var clip = toast.SlideClip(new Vector2(-Width / 2, 0), Presence).Event(Seconds, () => toast.Hidden());
        var player = toast.Node.Add(new ClipPlayer(clip));
        toast.Node.Add(new HeldWhile(player, () => PopUpManager.s_havePopUp));
        var tips = new AchievementInGameTips { mainIcon = icon, frame = frame, conditionText = condition, ani = player };
        return toast.Node.Add(tips).Hidden();
    }
}
