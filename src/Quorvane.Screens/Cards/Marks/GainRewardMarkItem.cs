using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Cards;

/// <summary>The small icon that stands for a step of a card, or for a permanent item, and explains itself when pointed at.</summary>
public sealed class GainRewardMarkItem : UiElement, IScrolledItem
{
    private const float dimAlpha = 0.4f;

    private string title = "";
    private string desc = "";
    private GainRewardMarkDescBox? descBox;

    public required Button button { get; init; }
    public required Image iconImage { get; init; }

    /// <summary>Only the mark of a unite card has this.</summary>
    public Image? iconImage2 { get; init; }

    public required Image frameImage { get; init; }

    public bool showTips { get; set; } = true;

    /// <summary>A box of the mark's own. Without one it borrows a box from the run.</summary>
    public GainRewardMarkDescBox? exitDescBox { get; set; }

    public Color titleColor { get; private set; } = Color.White;

    public void setInfo(CardFace face)
    {
        setInfo(face.name, face.desc, face.icon, face.frame, face.frameColor);
        setIcon2(face.icon2);
    }

    public void setInfo(string getTitle, string getDesc, Sprite icon, Sprite frame, Color frameColor)
    {
        setDesc(getTitle, frameColor, getDesc);
        setIcon1(icon);
        if (!frame.IsEmpty)
            frameImage.Sprite = frame;
        tint(frameColor);
    }

    public void setDesc(string getTitle, Color faramColor, string getDesc) => (title, titleColor, desc) = (getTitle, faramColor, getDesc);

    public void setIcon1(Sprite icon1) => iconImage.Sprite = icon1;

    public void setIcon2(Sprite icon2) => iconImage2?.Sprite = icon2;

    /// <summary>Fades the mark until it is next filled in.</summary>
    public void dim() => tint(titleColor.WithAlpha(dimAlpha));

    public void pointerEnter()
    {
        if (!showTips)
            return;

        descBox ??= exitDescBox ?? borrowBox();
        descBox.show(title, titleColor, desc);
    }

    public void pointerExit()
    {
        if (descBox is null)
            return;

        descBox.Node.Active = false;
        if (descBox != exitDescBox)
            GUIFactory.returnGUI(descBox);
        descBox = null;
    }

    public void checkPos() => Node.GetInParents<ScrollView>()?.Reveal(Rect);

    protected override void OnCreate()
    {
        button.Entered += pointerEnter;
        button.Exited += pointerExit;
    }

    // However the mark was hidden, it must not come back with its box open.
    protected override void OnDisable() => pointerExit();

    private GainRewardMarkDescBox borrowBox()
    {
        var box = (GainRewardMarkDescBox)GamePlayInstance.instance!.guiFactoty.getGUI(GUIFactory.GUIType.gainRewardMarkDescBox);
        box.Node.SetParent(Node);
        return box;
    }

    private void tint(Color color)
    {
        frameImage.Color = iconImage.Color = color;
        iconImage2?.Color = color;
    }
}
