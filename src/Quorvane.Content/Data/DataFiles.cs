using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvane.Game.Run;

namespace Quorvane.Content.Data;

/// <summary>Reads records from the JSON files of a folder, strictly: a slip in the data stops the game at its start.</summary>
public sealed class DataFiles(string folder) : IConfigFiles
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new SpriteConverter(), new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The files that ship beside the program.</summary>
    public static DataFiles Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "Data"));

    public string Folder => folder;

    /// <param name="name">The file's path within the folder, without ".json".</param>
    /// <exception cref="ConfigException">The file is missing, malformed, or holds a value that would break a rule.</exception>
    public T Read<T>(string name) where T : IConfigRecord
    {
        var record = Parse<T>(name);
        Check(name, record.validate);
        return record;
    }

    /// <summary>Reads a file that is a list with a row for each of some kinds.</summary>
    public TRow[] ReadRows<TRow, TKind>(string name, Func<TRow, TKind> kindOf, IEnumerable<TKind> kinds)
        where TRow : class, IConfigRecord
    {
        var rows = Parse<TRow[]>(name);
        Check(name, check =>
        {
            check.each(rows);
            check.covers(rows, kindOf, kinds, "the list");
        });
        return rows;
    }

    private static string FileName(string name) => name + ".json";

    private static void Check(string name, Action<ConfigCheck> validate)
    {
        var check = new ConfigCheck();
        validate(check);
        if (check.problems.Count > 0)
            throw new ConfigException(FileName(name), string.Join("; ", check.problems));
    }

    private T Parse<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, FileName(name))), Json)
                ?? throw new JsonException("The file holds no record.");
        }
        catch (JsonException failure)
        {
            throw new ConfigException(FileName(name), $"at {failure.Path}, line {failure.LineNumber + 1}: {failure.Message}");
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            throw new ConfigException(FileName(name), failure.Message);
        }
    }
}
