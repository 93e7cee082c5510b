using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The clock over a strip of stages, which slides past a needle from green to red and ends in a skull.</summary>
internal static class ThreatBar
{
    public const float Width = 464;

    private const float StageLength = 30;
    private const float StageGap = 3;
    private const float StripWidth = 384;
    private const float StripHeight = 14;

    /// <summary>How far along the strip the needle stands. What lies beyond it is still to come, and dimmed.</summary>
    private const float Needle = 120;

    private static readonly Color Calm = Color.Hex("#4FE23A");
    private static readonly Color Tense = Color.Hex("#F4E03A");
    private static readonly Color Deadly = Color.Hex("#FF3548");

    public static ThreatenGUI Add(UiRect column, TipShowGUI threatUpTip)
    {
        var panel = column.Panel().Named("Threat").Sized(Width, 100);
        var track = panel.Shape(Calm, radius: 4).Sized(StripWidth + 8, StripHeight + 8).At(Anchor.BottomRight, -16, 14);
        track.Stroke = 1.5f;

        var window = track.Area("Window").Sized(StripWidth, StripHeight + 6).Node.Add(new Mask());
        var strip = window.Area("Strip").Sized(0, StripHeight).At(Anchor.Left, Needle);
        var stages = AddStages(strip);
        window.Shape(Theme.Well.WithAlpha(0.6f), radius: 0).Named("Veil").Inset(left: Needle, top: 2, bottom: 2);
        strip.Icon("Skull", 20, Theme.Text).At(Anchor.Left, EnemyManager.finalStage * StageLength);
        track.Shape(Theme.Text, radius: 2).Named("Needle").Sized(4, 28).At(Anchor.Left, Needle + 2);

        return panel.Node.Add(new ThreatenGUI
        {
            mainIcon = panel.Icon("Biohazard", 34).At(Anchor.BottomLeft, 14, 9),
            progressBG = track,
            itemsRoot = stages.Node,
            progress = strip,
            itemLength = StageLength,
            timeText = panel.Label(size: 46).At(Anchor.Top, y: -4),
            commonTipText = AddCountdown(column),
            threatenUpTips = threatUpTip,
        });
    }

    /// <summary>The line that the modes count down on, on a plate that comes and goes with it.</summary>
    private static Label AddCountdown(UiRect column)
    {
        // The waves' text names a size of its own, so the words are set in that size and scaled down as a whole.
        const float TextSize = 40;
        const float TextScale = 0.72f;

        var plate = column.Panel().Named("Countdown").Sized(Width, 44).Hidden();
        var words = plate.Row().At(Anchor.Center);
        words.Node.SetUniformScale(TextScale);
        if (GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.TimeLimit)
            words.Label("Hud.RescueIn", TextSize);

        var countdown = words.Label(size: TextSize, color: Theme.Objective).Hidden();
        column.Node.Add(new ShownWhile(plate.Node, () => countdown.Node.Active && HudScreen.IsRunOn));
        return countdown;
    }

    private static UiRect AddStages(UiRect strip)
    {
        var stages = strip.Row(StageGap).At(Anchor.Left);
        for (var stage = 0; stage < EnemyManager.finalStage; stage++)
        {
            var heat = 2.5f * stage / (EnemyManager.finalStage - 1);
            var color = heat < 1 ? Color.Lerp(Calm, Tense, heat) : Color.Lerp(Tense, Deadly, (heat - 1) / 1.5f);
            stages.Shape(color, radius: 2).Sized(StageLength - StageGap, StripHeight);
        }

        return stages;
    }
}
