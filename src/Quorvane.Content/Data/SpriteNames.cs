extern alias IconPackage;
using IconPackage::Material.Icons;
using Quorvane.Content.Models;
using Quorvane.Content.Scenes;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Data;

/// <summary>
/// The names that a sprite can carry: the icons of the package, and the pictures that the game renders of its models.
/// The pictures are made only when the game is installed, so their names are taken from the same tables here.
/// </summary>
public static class SpriteNames
{
    private static readonly HashSet<string> All =
    [
        .. Enum.GetNames<MaterialIconKind>(),
        .. new[]
        {
            GunModels.All.Keys.Select(GunModels.PictureOf),
            VehicleModels.All.Keys.Select(VehicleModels.PictureOf),
            HeroFigures.All.Select(HeroFigures.PictureOf),
            ModePictures.Sprites,
            [new Sprite(Logo.Name)],
        }.SelectMany(sprites => sprites).Select(sprite => sprite.Name!),
    ];

    /// <summary>Whether something of this name can be shown. Case counts, as it does where it is drawn.</summary>
    public static bool Exists(string name) => All.Contains(name);
}
