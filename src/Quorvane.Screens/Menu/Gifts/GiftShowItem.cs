using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>The icon and the level of a gift that the player owns.</summary>
public sealed class GiftShowItem : UiElement
{
    public required Label lvText { get; init; }
    public required Image image { get; init; }

    public void setInfo(string lvStr, Sprite mainSp, bool isMax)
    {
        lvText.Text = lvStr;
        image.Sprite = mainSp;
        if (isMax)
            lvText.Color = image.Color = Gift.maxColor;
    }
}
