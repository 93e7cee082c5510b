using System.Text;

namespace Quorvane.Playtest;

/// <summary>Finds the texts on screen that a player could not read in full.</summary>
public static class TextCheck
{
    /// <summary>One line for each showing label that is clipped, too small, or has a character that no font draws.</summary>
    public static IEnumerable<string> Problems(float smallestFontSize = 0)
    {
        var labels = World.Current.FindAll<Label>();
        foreach (var label in labels.Where(label => label.IsLive))
        {
            if (label.IsClipped)
                yield return $"{label.Node}: \"{label.Text}\" does not fit";
            else if (label.ShownFontSize < smallestFontSize)
                yield return $"{label.Node}: \"{label.Text}\" is shown at size {label.ShownFontSize:F0}";

            foreach (var missing in label.Text.EnumerateRunes().Where(IsMissing).Distinct())
                yield return $"{label.Node}: no font has '{missing}' (U+{missing.Value:X4})";
        }
    }

    private static bool IsMissing(Rune character) => !Rune.IsWhiteSpace(character) && !World.Current.Ui.Fonts.HasGlyph(character.Value);
}
