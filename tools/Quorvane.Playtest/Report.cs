using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Playtest;

/// <summary>Keeps standard output to one JSON object a line, so that results can be piped on.</summary>
public static class Report
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static void Result<T>(T result) => Console.Out.WriteLine(JsonSerializer.Serialize(result, Json));

    public static void Progress(string message) => Console.Error.WriteLine(message);
}
