namespace Quorvane.Engine.Graphics;

/// <summary>The pictures that a <see cref="Sprite"/> can name. Each is rendered when it is first shown.</summary>
public static class Pictures
{
    private static readonly Dictionary<string, Picture> s_byName = [];

    public static IReadOnlyDictionary<string, Picture> All => s_byName;

    public static Sprite Add(string name, Picture picture)
    {
        s_byName[name] = picture;
        return new Sprite(name);
    }
}
