using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Data;

/// <summary>In the data files a sprite is just its name, and one that names nothing stops the game at its start.</summary>
internal sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var name = reader.GetString();
        return name is not null && SpriteNames.Exists(name)
            ? new Sprite(name)
            : throw new JsonException($"There is no icon or picture named \"{name}\".");
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
