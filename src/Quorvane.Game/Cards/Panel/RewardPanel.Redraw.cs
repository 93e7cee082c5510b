/*
 * Swaps the offers for new ones once the player has paid.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Hud;

namespace Quorvane.Game.Cards.Panel;

// Paying for new offers.
public sealed partial class RewardPanel
{
    public required RefreshGUI refresh { get; init; }

    public Button refreshBtn => refresh.refreshBtn;

    public void refreshRewardItem()
    {
        if (!refresh.tryPay())
            return;

        // Comes after payment, so a failed one leaves the price as it was.
        pool.addFreshMoneyCount();
        setRewardItem();
    }
}
