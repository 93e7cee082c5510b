/*
 * Shows a unite recipe as its two ingredient cards and the card they make, and lights each one up
 * as the run gains it. setInfo has to come first: it stores the three card types by which
 * checkShowLight finds the part to light. An ingredient goes through a base and an advance colour
 * before it is complete, while the unite card is complete at once. A frame that has been switched
 * on stays on.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Screens.Cards;

/// <summary>One unite recipe as three marks, each of which lights up as its card advances.</summary>
public sealed class GainUniteInfoItem : UiElement
{
    private const float heldScale = 1.4f;

    private static readonly Color s_baseColor = Color.Hex("#7CFFFB");
    private static readonly Color s_advanceColor = Color.Hex("#7CFF7C");
    private static readonly Color s_unitedColor = new(0, 1, 0);

    private BuilderItemType _item1Type;
    private BuilderItemType _item2Type;
    private BuilderItemType _uniteItemType;

    public required GainRewardMarkItem item1 { get; init; }
    public required GainRewardMarkItem item2 { get; init; }
    public required GainRewardMarkItem uniteItem { get; init; }

    // The images that take each card's light.
    public required Image[] imageLight1 { get; init; }
    public required Image[] imageLight2 { get; init; }
    public required Image[] uniteImageLight2 { get; init; }

    // The frame that each card gets when it is complete.
    public required Node frameLight1 { get; init; }
    public required Node frameLight2 { get; init; }
    public required Node uniteFrameLight { get; init; }

    public void setInfo(UniteRecipe recipe)
    {
        var (first, second, unite) = recipe;
        (_item1Type, _item2Type, _uniteItemType) = (first.itemType, second.itemType, unite.itemType);
        // The ingredients get an icon and no texts, and their frames and tints stay as the
        // template has them.
        item1.setIcon1(first.getCoreImage(0));
        item2.setIcon1(second.getCoreImage(0));

        // A unite card is of the unite kind at any level, so the level matters here just for the
        // texts.
        var face = CardFace.of(unite, baseLevel, series: 0);
        uniteItem.setIcon1(face.icon);
        uniteItem.setIcon2(face.icon2);
        uniteItem.setDesc(face.name, face.frameColor, face.desc);
    }

    /// <summary>Lights the part that shows this card, and tells whether there is one.</summary>
    public bool checkShowLight(BuilderItemType type, StateLevel level)
    {
        // The types are compared in turn, so one call lights at most one part. The level is
        // ignored for the unite card.
        if (type == _item1Type)
            lightParent(item1, imageLight1, frameLight1, level);
        else if (type == _item2Type)
            lightParent(item2, imageLight2, frameLight2, level);
        else if (type == _uniteItemType)
            complete(uniteImageLight2, uniteFrameLight, s_unitedColor);
        else
            return false;

        return true;
    }

    /// <summary>
    /// Shows the recipe as finished whatever the run holds. The unite card turns white here, not
    /// green, and the ingredients are not enlarged.
    /// </summary>
    public void allLight()
    {
        complete(imageLight1, frameLight1, Color.White);
        complete(imageLight2, frameLight2, Color.White);
        complete(uniteImageLight2, uniteFrameLight, Color.White);
    }

    /// <summary>
    /// setInfo gives a title and a description to this mark alone, so its box is the one to close.
    /// </summary>
    public void clearDescPanel() => uniteItem.pointerExit();

    /// <summary>
    /// baseTaken and advanceTaken just recolour the lights; any other level also switches the frame
    /// on.
    /// </summary>
    private static void lightParent(GainRewardMarkItem mark, Image[] lights, Node frame, StateLevel level)
    {
        // The scale is set and not multiplied, so a card that advances twice still stands at 1.4.
        mark.Node.SetUniformScale(heldScale);
        if (level == StateLevel.baseTaken)
            light(lights, s_baseColor);
        else if (level == StateLevel.advanceTaken)
            light(lights, s_advanceColor);
        else
            complete(lights, frame, Color.White);
    }

    private static void complete(Image[] lights, Node frame, Color color)
    {
        light(lights, color);
        frame.Active = true;
    }

    private static void light(Image[] lights, Color color)
    {
        foreach (var image in lights)
            image.Color = color;
    }
}
