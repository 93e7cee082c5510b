/*
 * Offers are redrawn only if refresh.tryPay succeeds, and the payment is counted before
 * setRewardItem reads the pool's refreshMoney for the button.
 */
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Screens.Cards;

// Paying for new offers.
public sealed partial class RewardPanel
{
    public required RefreshGUI refresh { get; init; }

    public Button refreshBtn => refresh.refreshBtn;

    public void refreshRewardItem()
    {
        if (!refresh.tryPay())
            return;

        pool.addFreshMoneyCount();
        setRewardItem();
    }
}
