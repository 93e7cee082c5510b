/*
 * Joins the shots of all the themes into the one list that the gallery command filters and takes,
 * in the order given here. A new class of shots is not reachable from the command until it has its
 * line here.
 */
namespace Quorvane.Playtest;

/// <summary>Everything in the gallery, a line to each file in Shots.</summary>
internal static class GalleryShots
{
    /// <summary>
    /// Built anew on each read, since this is a property body and not a stored list.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. CardShots.All,
        .. HeroShots.All,
        .. WeaponShots.All,
        .. VehicleShots.All,
        .. MateShots.All,
        .. SkillShots.All,
        .. HudShots.All,
        .. ArsenalShots.All,
        .. RendererShots.All,
        .. CityShots.All,
        .. GuardShots.All,
        .. OfferShots.All,
        .. EnemyShots.All,
        .. BossShots.All,
        .. AirShots.All,
        .. OverlayShots.All,
        .. WidgetShots.All,
        .. MenuShots.All,
        .. ServiceShots.All,
        .. SaveShots.All,
        .. ProgressShots.All,
    ];
}
