namespace Quorvane.Tests.Game.Cards;

/// <summary>What every step of every card must be seen to do, a line to each file in Effects.</summary>
internal static class CardEffects
{
    public static readonly CardEffect[] All =
    [
        .. HeroCardEffects.All,
        .. GunCardEffects.All,
        .. RunCardEffects.All,
        .. WeaponCardEffects.All,
        .. UniteEffects.All,
    ];
}
