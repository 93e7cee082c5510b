using Material.Icons;
using Quorvane.Engine.Diagnostics;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>A picture from the icon package. Its origin is its centre.</summary>
internal sealed class Icon(MaterialIconKind kind) : IOutline
{
    private static readonly Dictionary<string, Icon?> s_byName = [];

    public float Em => 24;

    /// <summary>The icon of this name. A wrong name is reported the first time that it is asked for.</summary>
    public static Icon? Find(string name)
    {
        if (s_byName.TryGetValue(name, out var icon))
            return icon;
        if (Enum.TryParse<MaterialIconKind>(name, out var kind))
            return s_byName[name] = new Icon(kind);

        Log.Error($"There is no icon or picture named \"{name}\".");
        return s_byName[name] = null;
    }

    /// <summary>Loads the package's thousands of names and paths on another thread, while the window opens.</summary>
    public static void Preload() =>
        Task.Run(() => MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(nameof(MaterialIconKind.Lock))));

    public SKPath? Trace()
    {
        var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        path?.Transform(SKMatrix.CreateTranslation(-Em / 2, -Em / 2));
        return path;
    }
}
