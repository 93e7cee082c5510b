using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Cards;

/// <summary>The box that explains a mark while the pointer or the focus is on it.</summary>
public sealed class GainRewardMarkDescBox : GUIActor
{
    public required Label titleText { get; init; }
    public required Label descText { get; init; }

    public void show(string title, Color titleColor, string desc)
    {
        titleText.Text = title;
        titleText.Color = titleColor;
        descText.Text = desc;
        Node.Active = true;
    }
}
