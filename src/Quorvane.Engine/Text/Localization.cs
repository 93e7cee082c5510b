using System.Globalization;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Text;

/// <summary>The player's language, and the texts in it.</summary>
public static class Localization
{
    private static readonly HashSet<string> ReportedKeys = [];
    private static int s_language;

    /// <summary>Raised when the language or the table has changed, so that whatever shows a text reads it again.</summary>
    public static event Action? Changed;

    public static LocalizationTable Table { get; private set; } = LocalizationTable.Parse("Key,English");

    /// <summary>The name of a column of the table. An unknown name selects the first language.</summary>
    public static string Language
    {
        get => Table.Languages[s_language];
        set
        {
            s_language = Math.Max(0, Table.Languages.ToList().IndexOf(value));
            Log.GuardEach(Changed);
        }
    }

    /// <summary>Reads the table of this name from the data that ships beside the program.</summary>
    public static void Read(string name) =>
        Use(LocalizationTable.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", name + ".csv"))));

    /// <summary>Switches to another table, keeping the language if it has it.</summary>
    public static void Use(LocalizationTable table)
    {
        var language = Language;
        Table = table;
        ReportedKeys.Clear();
        Language = language;
    }

    public static bool Has(string key) => Table.Find(key) is not null;

    /// <summary>The key's text. An empty translation falls back to the first language, and an unknown key shows as itself.</summary>
    public static string Get(string key)
    {
        if (Table.Find(key) is { } texts)
            return texts[s_language].Length > 0 ? texts[s_language] : texts[0];

        if (ReportedKeys.Add(key))
            Log.Warning($"There is no text for the key \"{key}\".");
        return key;
    }

    /// <summary>The key's text with its {0}, {1}... filled in, as <see cref="Fill"/> does.</summary>
    public static string Format(string key, params ReadOnlySpan<object> values) => Fill(Get(key), values);

    /// <summary>A text with its {0}, {1}... filled in. A float shows at most seven digits, which hides its rounding noise.</summary>
    public static string Fill(string text, params ReadOnlySpan<object> values)
    {
        var shown = new object[values.Length];
        for (var i = 0; i < values.Length; i++)
            shown[i] = values[i] is float number ? new ShortFloat(number) : values[i];
        return string.Format(CultureInfo.InvariantCulture, text, shown);
    }

    private readonly struct ShortFloat(float value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) => value.ToString(format ?? "G7", provider);
    }
}
