using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The sticks under the thumbs, and the buttons under the right one, around the corner that the skill has.</summary>
internal static class TouchControls
{
    private const float ButtonSize = 132;
    private const float Margin = 44;
    private const float KnobSize = 110;

    /// <summary>How far from its side of the screen a button stands to clear the skill's.</summary>
    private const float PastSkill = 164 + SkillButton.Margin;

    /// <summary>A stick for each thumb, both hidden until a finger holds them: the right one is amber, for it fires.</summary>
    public static MobileInput AddSticks(Canvas canvas)
    {
        var (leftJoy, leftKnob) = AddStick(canvas, "Stick", Theme.Quiet);
        var (rightJoy, rightKnob) = AddStick(canvas, "AimStick", Theme.Amber);
        return new MobileInput { _leftJoy = leftJoy, _leftKnob = leftKnob, _rightJoy = rightJoy, _rightKnob = rightKnob };
    }

    public static void AddInteractButtons(Canvas canvas)
    {
        var vehicle = AddRoundButton(canvas, "Steering", "Button.OnCar", Theme.Objective).At(Anchor.BottomRight, -PastSkill, Margin);
        var use = AddRoundButton(canvas, "GestureTap", "Button.Use", Theme.Gold).At(Anchor.BottomRight, -Margin, PastSkill);
        ControlHints.AddTags(vehicle, Theme.Objective, "Control.Vehicle");
        ControlHints.AddTags(use, Theme.Gold, "Control.Use");
        canvas.Node.Add(new VehicleUI { Vehicle = vehicle, VehicleTxt = vehicle.Words, Shop = use });
    }

    private static (UiRect Joy, UiRect Knob) AddStick(Canvas canvas, string name, Color knobShade)
    {
        var joy = canvas.Shape(Theme.Panel.WithAlpha(0.35f), Image.Round).Named(name).Sized(2 * KnobSize, 2 * KnobSize);
        joy.At(Anchor.BottomLeft, pivot: Anchor.Center).Hidden().Border = (3, Theme.Text.WithAlpha(0.45f));

        var knob = joy.Shape(Theme.Text.WithAlpha(0.75f), Image.Round).Named("Knob").Sized(KnobSize, KnobSize);
        knob.Gradient = new Gradient(knobShade.WithAlpha(0.75f));
        return (joy.Rect, knob.Rect);
    }

    private static Button AddRoundButton(Canvas canvas, string icon, string key, Color color)
    {
        var face = canvas.Shape(Theme.Panel, Image.Round).Named(key).Sized(ButtonSize, ButtonSize).PopIn();
        face.Border = (4, color);
        face.Icon(icon, 54, color).At(Anchor.Center, y: 20);
        face.Label(key, Theme.SmallSize).At(Anchor.Center, y: -22);
        return face.Clickable();
    }
}
