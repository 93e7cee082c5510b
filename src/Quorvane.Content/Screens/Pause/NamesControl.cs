using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Keeps a key cap's label on the control that it should name now, which the settings may change at any time.</summary>
internal sealed class NamesControl(Label label, Func<string> control) : Component
{
    private string? _shown;

    /// <summary>Names a control: a key's own print, or the key of a text that describes it.</summary>
    public static void Show(Label label, string control)
    {
        if (Localization.Has(control))
            label.Key = control;
        else
            label.Text = control;
    }

    protected override void OnEnable() => follow();

    protected override void OnFrame() => follow();

    private void follow()
    {
        var now = control();
        if (now == _shown)
            return;

        _shown = now;
        Show(label, now);
    }
}
