namespace Quorvane.Game.Cards;

// Once only fillers are left, the player can have every later level-up take the same one without asking.
public partial class RewardPanel
{
    private const int noTile = -1;

    /// <summary>The tile that is taken automatically, or -1 for none.</summary>
    public static int s_keepChooseIndex { get; private set; } = noTile;

    public static bool autoChooses => s_keepChooseIndex != noTile;

    public static void stopAutoChoose() => s_keepChooseIndex = noTile;
}
