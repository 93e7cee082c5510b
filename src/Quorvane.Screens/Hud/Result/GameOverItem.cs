using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Hud;

/// <summary>One find of the run on the result screen: an achievement, or the tapes.</summary>
public sealed class GameOverItem : UiElement
{
    public required Image mainIcon { get; init; }
    public required Image frame { get; init; }
    public required Label shortText { get; init; }

    public void init(Sprite sp, Color spColor, string text)
    {
        mainIcon.Sprite = sp;
        frame.Color = spColor;
        shortText.Text = text;
    }
}
