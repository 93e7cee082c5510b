using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Content.Scenes;

/// <summary>A scene from each mode, for the mode panel.</summary>
internal static class ModePictures
{
    public const int Width = 1440;
    public const int Height = 500;

    public static Sprite[] Sprites { get; } = [.. Enum.GetValues<GameplayMode>().Select(mode => new Sprite($"Mode.{mode}"))];

    public static void AddPictures()
    {
        foreach (var sprite in Sprites)
            Pictures.Add(sprite.Name!, new Picture(Width, Height, node => MenuStreet.Add(node)) { Yaw = 0, Framing = (new(0, 2, 8), 12), IsOpaque = true });
    }
}
