using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>One step of a card: what it does, beside the figures that its description promises.</summary>
public sealed class CardStep
{
    /// <summary>What fills {0}, {1} and so on. The main menu asks for these too, so they must not need a run.</summary>
    public object[] figures { get; init; } = [];

    public required Action effect { get; init; }

    /// <summary>The text with the figures put in, and picked out in gold.</summary>
    public string describe(string text) => FigureText.fill(text, figures);
}
