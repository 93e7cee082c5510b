using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Effects;

/// <summary>What an enemy leaves at its death: a splatter of whatever it bleeds, and a few bits of itself.</summary>
public static class Gore
{
    public static readonly Template<VFXBase> Blood = Remains(nameof(Blood), Palette.Blood, Palette.SickGreen);

    public static readonly Template<VFXBase> Ichor = Remains(nameof(Ichor), Color.Hex("#35204A"), Palette.Violet);

    public static readonly Template<VFXBase> Pus = Remains(nameof(Pus), Color.Hex("#5A3C1E"), Palette.Orange);

    private static Template<VFXBase> Remains(string name, Color fluid, Color flesh) => Vfx.Pooled(
        name,
        new([.. CommonEffects.SplatterOf(fluid).Emitters,
            Emitters.Debris(flesh, count: 4, size: 0.3f, speed: 7) with { Offset = Vector3.UnitY }]),
        type: VFXBase.VFXType.VFXBlood);
}
