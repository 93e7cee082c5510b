using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Data;

/// <summary>In the data files a sprite is just its name.</summary>
internal sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => new(reader.GetString());

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
