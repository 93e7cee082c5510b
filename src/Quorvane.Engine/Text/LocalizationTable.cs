using nietras.SeparatedValues;

namespace Quorvane.Engine.Text;

/// <summary>
/// Texts by key and language, from CSV: a "Key" column, then one column to a language. A key takes one line, so a line
/// break inside a text is written \n.
/// </summary>
public sealed class LocalizationTable
{
    private readonly OrderedDictionary<string, string[]> _rows = [];

    private LocalizationTable(string[] languages) => Languages = languages;

    public IReadOnlyList<string> Languages { get; }

    public IReadOnlyList<string> Keys => _rows.Keys;

    /// <summary>Reads a table. When a key comes twice, the later line holds.</summary>
    /// <exception cref="InvalidDataException">A line has too many or too few columns.</exception>
    public static LocalizationTable Parse(string csv)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true }).FromText(csv);
        var table = new LocalizationTable([.. reader.Header.ColNames.Skip(1)]);
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;
            if (row.ColCount != table.Languages.Count + 1)
            {
                throw new InvalidDataException(
                    $"The text \"{row[0].Span}\" on line {row.LineNumberFrom} has {row.ColCount - 1} translations, "
                    + $"not {table.Languages.Count}. Is a comma unquoted?");
            }

            table._rows[row[0].ToString()] = Array.ConvertAll(row[1..].ToStringsArray(), text => text.Replace("\\n", "\n"));
        }

        return table;
    }

    /// <summary>The key's texts in the order of <see cref="Languages"/>, or null for an unknown key.</summary>
    public IReadOnlyList<string>? Find(string key) => _rows.GetValueOrDefault(key);
}
