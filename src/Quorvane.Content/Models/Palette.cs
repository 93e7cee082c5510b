/*
 * Names the colours that the models take instead of writing their own hex values, grouped by what
 * they tell the player. Since a value is shared, changing one recolours unrelated models at once,
 * so look up its uses first; a shade that belongs to one model stays in that model, as the gun
 * colours do.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The colours that models and effects share. Colour has a meaning, and the street stays dull so that it shows.</summary>
public static class Palette
{
    // Ours
    public static readonly Color Blue = Color.Hex("#2F7FE0");
    public static readonly Color Navy = Color.Hex("#22305A");
    public static readonly Color Ice = Color.Hex("#A8DCFF");
    /// <summary>
    /// Slightly blue and not full white; the eyes in HeadParts use Color.White instead.
    /// </summary>
    public static readonly Color White = Color.Hex("#EAF2F8");
    public static readonly Color Yellow = Color.Hex("#FFE08A");

    // The horde
    public static readonly Color SickGreen = Color.Hex("#86B060");
    /// <summary>
    /// Marks the glowing gems on the worm's back, which are drawn unlit and so keep this exact
    /// shade.
    /// </summary>
    public static readonly Color Bile = Color.Hex("#C8F04A");
    public static readonly Color Violet = Color.Hex("#7440A8");
    public static readonly Color Orange = Color.Hex("#F07A24");
    public static readonly Color Flesh = Color.Hex("#B85A58");
    public static readonly Color Ivory = Color.Hex("#E4DCC0");
    public static readonly Color Blood = Color.Hex("#6E1422");

    // What hurts the hero
    public static readonly Color Magenta = Color.Hex("#FF3CC8");
    /// <summary>
    /// Also tints cheeks and the dot in the logo's sight, so a change reaches beyond danger signs.
    /// </summary>
    public static readonly Color Red = Color.Hex("#FF4050");

    // Rewards, objectives and healing
    public static readonly Color Gold = Color.Hex("#FFC84A");
    public static readonly Color Amber = Color.Hex("#FFB627");
    public static readonly Color Cyan = Color.Hex("#4DE8FF");
    public static readonly Color Mint = Color.Hex("#6CFF9A");

    // Fire, from its heart outward
    public static readonly Color Flash = Color.Hex("#FFF4C2");
    /// <summary>
    /// Close to Amber but separate, so that fire can be tuned without touching gun sights and
    /// magazines.
    /// </summary>
    public static readonly Color Flame = Color.Hex("#FFB030");
    public static readonly Color Ember = Color.Hex("#F04A14");
    public static readonly Color Smoke = Color.Hex("#4A4650");
    public static readonly Color Soot = Color.Hex("#14121A");

    // The city
    public static readonly Color Asphalt = Color.Hex("#383B48");
    public static readonly Color Pavement = Color.Hex("#6E6C76");
    public static readonly Color Concrete = Color.Hex("#8C8A90");
    public static readonly Color RoadPaint = Color.Hex("#A9A8B0");
    public static readonly Color RoadYellow = Color.Hex("#B8903C");
    public static readonly Color Grass = Color.Hex("#3A5C3C");
    public static readonly Color Leaves = Color.Hex("#46784A");
    public static readonly Color Brick = Color.Hex("#8E4A3A");
    public static readonly Color Roof = Color.Hex("#41434F");
    public static readonly Color Glass = Color.Hex("#1C2A40");
    /// <summary>
    /// Skyline shades this by 0.6 to 1 for its windows, so it is the brightest they get.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex("#FFCF8A");

    // Stuff
    public static readonly Color Skin = Color.Hex("#E8B088");
    public static readonly Color Wood = Color.Hex("#94663A");
    public static readonly Color Steel = Color.Hex("#8792A2");
    public static readonly Color Gunmetal = Color.Hex("#343A46");
    public static readonly Color Rubber = Color.Hex("#191A20");
    public static readonly Color Olive = Color.Hex("#5A6A3C");
    /// <summary>
    /// Reaches from shotgun shells and rocket fins to lips and the side of the logo.
    /// </summary>
    public static readonly Color Rust = Color.Hex("#B03A2A");
}
