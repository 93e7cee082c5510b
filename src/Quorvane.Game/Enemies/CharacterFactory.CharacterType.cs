/*
 * Names the kinds by which CharacterFactory finds its rows. getCharacter needs a row for the kind
 * asked for, while groupOf does not. Explicit numbers let a kind be added without shifting the
 * others.
 */
namespace Quorvane.Game.Enemies;

public sealed partial class CharacterFactory
{
    /// <summary>The kinds of enemy.</summary>
    public enum CharacterType
    {
        none = 0,
        NormalZomb = 1,
        RangeFly = 2,
        DogZomb = 3,
        SuperNormalZomb = 4,
        BoomZomb = 5,
        BossMelee = 6,
        BossRange = 7,
        BossSpecial = 8,
        SpiderZomb = 9,
        BossNestTracker = 10,
        SpiderZombNest = 11,
        DogZombNest = 12,

        // Elites
        FlyDragon = 100,
        BigSpider = 101,
        UnderGroundWorm = 102,
        FlyBoom = 103,

        /// <summary>Comes only in group rushes.</summary>
        Mosequito = 1000,

        AlienNest = 2000,
    }
}
