namespace Quorvane.Game.Cards;

/// <summary>
/// Once only fillers are left, the player can have every later level-up take the same tile without asking. While one is
/// kept, a level-up opens the card panel at once.
/// </summary>
public static class CardAutoPick
{
    public const int noTile = -1;

    /// <summary>The tile that is taken automatically, or -1 for none.</summary>
    public static int s_keepChooseIndex { get; set; } = noTile;

    public static bool autoChooses => s_keepChooseIndex != noTile;

    public static void stopAutoChoose() => s_keepChooseIndex = noTile;
}
