namespace Quorvane.Content.Screens;

/// <summary>The stick under the left thumb, and the buttons under the right, around the corner that the skill has.</summary>
internal static class TouchControls
{
    private const float ButtonSize = 132;
    private const float Margin = 44;
    private const float KnobSize = 110;

    /// <summary>How far from its side of the screen a button stands to clear the skill's.</summary>
    private const float PastSkill = 164 + SkillButton.Margin;

    public static MobileInput AddStick(Canvas canvas)
    {
        var joy = canvas.Shape(Theme.Panel.WithAlpha(0.35f), Image.Round).Named("Stick").Sized(2 * KnobSize, 2 * KnobSize);
        joy.At(Anchor.BottomLeft, pivot: Anchor.Center).Hidden().Border = (3, Theme.Text.WithAlpha(0.45f));

        var knob = joy.Shape(Theme.Text.WithAlpha(0.75f), Image.Round).Named("Knob").Sized(KnobSize, KnobSize);
        knob.Gradient = new Gradient(Theme.Quiet.WithAlpha(0.75f));
        return new MobileInput { _leftJoy = joy.Rect, _leftKnob = knob.Rect };
    }

    public static void AddInteractButtons(Canvas canvas)
    {
        var vehicle = AddRoundButton(canvas, "Steering", "Button.OnCar", Theme.Objective).At(Anchor.BottomRight, -PastSkill, Margin);
        var use = AddRoundButton(canvas, "GestureTap", "Button.Use", Theme.Gold).At(Anchor.BottomRight, -Margin, PastSkill);
        ControlHints.AddTags(vehicle, Theme.Objective, "Control.Vehicle");
        ControlHints.AddTags(use, Theme.Gold, "Control.Use");
        canvas.Node.Add(new VehicleUI { Vehicle = vehicle, VehicleTxt = vehicle.Words, Shop = use });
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
