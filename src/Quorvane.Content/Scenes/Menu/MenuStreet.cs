using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Scenes;

/// <summary>The blocks on both sides of an avenue that runs north from a crossing at the origin, and what lies about in it.</summary>
internal static class MenuStreet
{
    private static readonly ParticleEffect Cinders = new(new Emitter(Brush.Glow)
    {
        Rate = 14,
        Life = (3, 6),
        Speed = (0.4f, 1.1f),
        Spread = 50,
        Radius = 9,
        Size = (0.08f, 0.2f),
        Colors = [Palette.Flame.WithAlpha(0), Palette.Flame, Palette.Ember, Palette.Ember.WithAlpha(0)],
    });

    public static void Add(Node stage)
    {
        stage.Add(new MeshView(Skyline.Mesh) { Shadow = ShadowMode.None });
        stage.AddEffect(Cinders, at: new(0, 0, 8));

        Scenery.Cell(stage, -1, -1, CityBlocks.Roads[0]);
        Scenery.Cell(stage, 0, -1, CityBlocks.Roads[0]);
        Scenery.Cell(stage, -1, 0, CityBlocks.Roads[0]);
        Scenery.Cell(stage, 0, 0, CityBlocks.Roads[0]);
        Scenery.Cell(stage, -1, 1, CityBlocks.Roads[0]);
        Scenery.Cell(stage, 0, 1, CityBlocks.Roads[0]);

        // Not the blocks of a run: those are laid out to be seen from above.
        var props = new Lot(stage.AddChild("Street"));
        props.Put(Homes.Flats, -13, 14);
        props.Put(Homes.Hotel, -13, 25, Lot.East);
        props.Put(Homes.Flats, -12.5f, 54);
        props.Put(Stores.Bar, 12, 14);
        props.Put(Stores.Market, 21, 14);
        props.Put(Homes.Tenement, 13, 25, Lot.West);
        props.Put(Workplaces.Office, 13.5f, 54);

        props.Put(Props.Sandbags, -4.6f, 7.6f, yaw: 172);
        props.Put(Props.Barrier, -1.2f, 8);
        props.Put(Props.Sandbags, 2.2f, 7.8f, yaw: 186);
        props.Put(Props.BurningWreck, 5.8f, 7.2f, yaw: 200);
        props.Put(Props.Barrel, -7, 6.6f);
        props.Put(Props.Crates, -9, 7.4f);
        props.Put(Props.Bus, -2.6f, 26, yaw: 150);
    }
}
