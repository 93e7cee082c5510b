using System.Text.RegularExpressions;
using Quorvane.Engine.Text;

namespace Quorvane.Game.Run;

/// <summary>Puts figures into a description, and picks them out in gold.</summary>
public static partial class FigureText
{
    private const string figureMarkup = "<b><color=#FFC84A>$0</color></b>";

    /// <summary>A placeholder with the sign before it.</summary>
    [GeneratedRegex(@"[-+×]?\{\d+\}")]
    private static partial Regex figurePattern { get; }

    public static string fill(string text, params object[] figures) => Localization.Fill(figurePattern.Replace(text, figureMarkup), figures);
}
