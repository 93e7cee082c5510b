using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Game.Cards;

/// <summary>One step of a card: what it does, beside the figures that its description promises.</summary>
public sealed partial class CardStep
{
    private const string figureMarkup = "<b><color=#FFC84A>$0</color></b>";

    /// <summary>What fills {0}, {1} and so on. The main menu asks for these too, so they must not need a run.</summary>
    public object[] figures { get; init; } = [];

    public required Action effect { get; init; }

    /// <summary>A placeholder with the sign before it.</summary>
    [GeneratedRegex(@"[-+×]?\{\d+\}")]
    private static partial Regex figurePattern { get; }

    /// <summary>At most seven digits, which hides a float's rounding noise.</summary>
    public static string number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The text with the figures put in, and picked out in gold.</summary>
    public string describe(string text)
    {
        var shown = Array.ConvertAll(figures, figure => figure is float value ? number(value) : figure);
        return string.Format(CultureInfo.InvariantCulture, figurePattern.Replace(text, figureMarkup), shown);
    }
}
