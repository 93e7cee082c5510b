namespace Quorvane.Game.Cards.Panel;

// Once only fillers are left, the player can have every later level-up take the same one without asking.
public sealed partial class RewardPanel
{
    private const int noTile = -1;

    /// <summary>The tile that is taken automatically, or -1 for none.</summary>
    public static int s_keepChooseIndex { get; private set; } = noTile;

    public static bool autoChooses => s_keepChooseIndex != noTile;

    /// <summary>Stands in for the re-draw button while the fillers are on offer.</summary>
    public required Toggle keepChoosetToggle { get; init; }

    public static void stopAutoChoose() => s_keepChooseIndex = noTile;

    protected override void OnStart()
    {
        if (!autoChooses || pool.haveRewardItem())
            return;

        itemClick(s_keepChooseIndex);
        close();
    }

    private void onKeepChooseToggle(bool check) => s_keepChooseIndex = check ? _curChooseIndex : noTile;
}
