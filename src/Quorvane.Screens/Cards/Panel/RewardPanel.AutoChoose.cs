using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;

namespace Quorvane.Screens.Cards;

// The panel's side of the automatic pick of a filler: the toggle that keeps a tile, and the pick itself.
public sealed partial class RewardPanel
{
    /// <summary>The tile that is taken automatically, or -1 for none. The rules keep it.</summary>
    public static int s_keepChooseIndex => CardAutoPick.s_keepChooseIndex;

    public static bool autoChooses => CardAutoPick.autoChooses;

    /// <summary>Stands in for the re-draw button while the fillers are on offer.</summary>
    public required Toggle keepChoosetToggle { get; init; }

    public static void stopAutoChoose() => CardAutoPick.stopAutoChoose();

    protected override void OnStart()
    {
        if (!autoChooses || pool.haveRewardItem())
            return;

        itemClick(s_keepChooseIndex);
        close();
    }

    private void onKeepChooseToggle(bool check) => CardAutoPick.s_keepChooseIndex = check ? _curChooseIndex : CardAutoPick.noTile;
}
