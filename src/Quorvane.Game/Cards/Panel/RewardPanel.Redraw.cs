namespace Quorvane.Game.Cards;

// Paying for new offers.
public sealed partial class RewardPanel
{
    private const float unaffordableAlpha = 0.5f;

    private static readonly Color s_priceColor = Color.Hex("#FFFCC5");

    public required Button refreshBtn { get; init; }
    public required Label refreshGoldText { get; init; }

    /// <summary>Dims the button with all that is on it.</summary>
    public required CanvasGroup refreshRoot { get; init; }

    public required Label curGoldText { get; init; }

    public void refreshRewardItem()
    {
        if (!refreshBtn.Interactable)
            return;

        SoundType.CostClick.play(loudVolume);
        run.extraCostMoey -= pool.refreshMoney;
        _evt.fireEvent(CommonEvent.ID.gameMoneyChange);
        pool.addFreshMoneyCount();
        setRewardItem();
    }

    private void checkRefreshBtn(int needGold)
    {
        var money = run.getGainMoney();
        var affordable = money >= needGold;

        curGoldText.Text = NumberText.Of(money);
        refreshGoldText.Text = NumberText.Of(needGold);
        refreshGoldText.Color = affordable ? s_priceColor : Color.Red;
        refreshBtn.Interactable = affordable;
        refreshRoot.Alpha = affordable ? 1 : unaffordableAlpha;
    }
}
