/*
 * Builds the hero's part of the HUD and hands its pieces to one HeroStateGUI, which HudScreen
 * keeps as HeroState. Add lays the level badge first and hangs an area on it, so the pips and card
 * slots move with the badge. Hearts and shields share one row: AddPips makes the frames and
 * AddLight sets a lit icon inside each.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Screens.Cards;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>Experience along the top edge; level, health and cards in the top left corner; ammunition in the bottom left.</summary>
internal static class HeroStatus
{
    /// <summary>
    /// ObjectiveLine counts this height into its own offset, so a taller badge pushes the
    /// objectives down too.
    /// </summary>
    public const float Height = 92;

    private const float PipSize = 44;
    private const int BlockPips = 8;

    /// <summary>The room between the level badge and the clock.</summary>
    private const float RowWidth = 580;

    private static readonly Template<BuildSlotGUI> Slot = CardMarks.SlotOfSize(48);

    public static HeroStateGUI Add(Canvas canvas)
    {
        var experience = canvas.Bar(Theme.Objective, width: 0, height: 0, radius: 0).Across(Anchor.Top, height: 13);

        var badge = canvas.Panel().Named("Level").Sized(Height, Height).At(Anchor.TopLeft, HudScreen.Margin, -HudScreen.Top);
        badge.Border = (Theme.EdgeWidth, Theme.Objective);
        badge.Paragraph("Hud.Level", Theme.SmallSize, Theme.Quiet).InCapitals(0).At(Anchor.Top, y: -8);
        var level = badge.Label(size: 48).Showing("1").At(Anchor.Bottom, y: 2);
        var rebirth = badge.Shape(Theme.Gold, Image.Round).Named("Rebirth").Sized(32, 32).At(Anchor.BottomRight, 10, -8);
        rebirth.Pulsing(1.12f).Hidden().Icon("HeartPulse", 24, Theme.Ink);

        var beside = badge.Area("Beside").Sized(RowWidth, Height).At(Anchor.Right, 14, pivot: Anchor.Left);
        var pips = AddRow(beside, gap: -6, y: 25).High(PipSize);
        var hearts = AddPips(pips, Hero.s_totalMaxHealth, "Heart", Theme.Health);
        var shields = AddPips(pips, BlockPips, "Shield", Theme.Shield);

        var ammunition = canvas.Panel().At(Anchor.BottomLeft, HudScreen.Margin, HudScreen.Margin).High(96).AsRow(paddingX: 26);
        ammunition.WideAtLeast(248).Icon("Ammunition", 48, Theme.Gold);

        // The initializer also creates widgets, and its order counts: the current bullet number
        // joins the ammunition row before the maximum, after the icon.
        return canvas.Node.Add(new HeroStateGUI
        {
            expSlider = experience,
            levelText = level,
            rebornImage = rebirth.Node,
            healthItem = hearts.Frames,
            healthLight = hearts.Lights,
            blockItem = shields.Frames,
            blockLight = shields.Lights,
            buildSlotGUIRoot = AddRow(beside, gap: 6, y: -23).Node,
            buildSlotTemplate = Slot,
            curBulletNum = ammunition.Label(size: 66),
            maxBulletNum = ammunition.Paragraph(size: 32, color: Theme.Quiet),
        });
    }

    /// <summary>
    /// The row may hold more than fits, so it shrinks at RowWidth. Pips of 44 with a gap of -6
    /// overlap: 15 take 15 * 44 - 14 * 6 = 576 of the 580, and a sixteenth makes it shrink.
    /// </summary>
    private static UiRect AddRow(UiRect parent, float gap, float y) =>
        parent.Row(gap).At(Anchor.Left, y: y).With(row => row.Node.Add(new ShrinkToWidth(RowWidth)));

    /// <summary>The dark shape behind each pip is its rim while it is lit, and what is left of it when it is lost.</summary>
    private static (Node[] Frames, Node[] Lights) AddPips(UiRect row, int count, string icon, Color color)
    {
        // ToArray is needed because the frames are read twice below; a lazy query would add a
        // second set of icons to the row on the second reading.
        var frames = Enumerable.Range(0, count).Select(_ => row.Icon(icon, PipSize, Theme.Well.WithAlpha(0.85f)).Hidden()).ToArray();
        return ([.. frames.Select(frame => frame.Node)], [.. frames.Select(frame => AddLight(frame, icon, color))]);
    }

    private static Node AddLight(Image frame, string icon, Color color)
    {
        // This faint icon is not handed out, so it stays in the frame when the light above it is
        // switched off.
        frame.Icon(icon, PipSize - 8, color.WithAlpha(0.22f));
        var light = frame.Icon(icon, PipSize - 6, Color.Lerp(color, Color.White, 0.15f));
        light.Gradient = new Gradient(color.Shaded(0.9f));
        return light.PopIn().Node;
    }
}
