using System.Collections;
using System.Text.RegularExpressions;

namespace Quorvane.Tests.Content;

/// <summary>Finds every text key that the game can ask for. The game must have been started.</summary>
internal static partial class TextKeys
{
    /// <summary>What is spelled like a key and is none: the libraries in the thanks list, and the name of a file.</summary>
    private static readonly string[] Lookalikes = ["Material.Icons", "Silk.NET", "System.CommandLine", DataFolderLock.fileName];

    public static HashSet<string> InUse() => [.. InCode(), .. InRecord(ConfigInstance.instance), .. Composed()];

    /// <summary>Keys that are put together while the game runs. A new way of doing so needs a line here.</summary>
    private static IEnumerable<string> Composed() =>
    [
        .. new TapeManager().tapeInfoList.SelectMany(tape => new[] { tape.nameKey, tape.contentKey }),
        .. SettingPanel.languages.Select(language => $"Language.{language}"),
        .. Gift.all.Select(gift => gift.info.descKey + "Name"),
        .. UnlockShowPanelGUI.earnedVehicles.Select(kind => $"Vehicle.{kind}"),
    ];

    /// <summary>Every string of the form "Group.Name" outside comments, unless it names a picture or only begins a composed key.</summary>
    private static IEnumerable<string> InCode()
    {
        var composed = Composed().ToArray();
        return SourceCode.Lines()
            .SelectMany(line => KeyLiteral().Matches(line), (_, match) => match.Groups[1].Value)
            .Except([.. Lookalikes, .. Pictures.All.Keys.Where(name => !Localization.Has(name))])
            .Where(literal => !composed.Contains(literal + 1));
    }

    /// <summary>The strings in all properties whose names say that they are keys, however deep in the record.</summary>
    private static IEnumerable<string> InRecord(object? value, string name = "") => value switch
    {
        string key => name.Contains("Key", StringComparison.Ordinal) && key.Length > 0 ? [key] : [],
        RewardItemConfig card => OfCard(card),
        IEnumerable rows => rows.Cast<object>().SelectMany(row => InRecord(row, name)),
        not null when value.GetType() is { IsEnum: false } type && type.Assembly == typeof(ConfigInstance).Assembly =>
            type.GetProperties().Where(property => property.CanWrite)
                .SelectMany(property => InRecord(property.GetValue(value), property.Name)),
        _ => [],
    };

    private static IEnumerable<string> OfCard(RewardItemConfig card) =>
        from level in card.rewardProbabilitys.Index()
        from series in Enumerable.Range(0, level.Item.probability.Length)
        from start in new[] { card.nameKey, card.descKey }
        select $"{start}{level.Index}{series}";

    [GeneratedRegex("\"([A-Z][A-Za-z]+\\.[A-Za-z]\\w*)\"")]
    private static partial Regex KeyLiteral();
}
