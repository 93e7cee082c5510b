using System.Globalization;

namespace Quorvane.Engine.Text;

/// <summary>Decimal texts that are made once, for figures that change on every hit or frame.</summary>
public static class NumberText
{
    private static readonly string?[] Known = new string?[10_000];

    public static string Of(int number) => (uint)number < Known.Length ? Known[number] ??= Format(number) : Format(number);

    private static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
