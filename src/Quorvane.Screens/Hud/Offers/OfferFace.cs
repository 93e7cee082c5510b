using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Hud;

/// <summary>The widgets of an offer's tile, which are the same in every panel.</summary>
public sealed class OfferFace
{
    public required Button button { get; init; }

    /// <summary>Dims all of the tile but its focus ring.</summary>
    public required CanvasGroup canvas { get; init; }

    public required Label titleText { get; init; }
    public required Label rewardDesc { get; init; }
    public required Image rewardImage { get; init; }
    public required Node chooseLight { get; init; }

    /// <summary>These take the offer's colour, and keep their own opacity.</summary>
    public required Graphic[] changeColorImages { get; init; }

    /// <summary>A free offer has none.</summary>
    public Label? costText { get; init; }
}
