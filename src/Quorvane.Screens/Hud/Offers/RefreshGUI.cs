using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>The button that buys new offers, of cards or of wares, and the money that is there to pay with.</summary>
public sealed class RefreshGUI
{
    private const float unaffordableAlpha = 0.5f;
    private const float payVolume = 2;

    private static readonly Color s_priceColor = Color.Hex("#FFFCC5");

    private int _needGold;

    public required Button refreshBtn { get; init; }
    public required Label refreshGoldText { get; init; }

    /// <summary>Dims the button with all that is on it.</summary>
    public required CanvasGroup refreshRoot { get; init; }

    public required Label curGoldText { get; init; }

    public void checkRefreshBtn(int needGold)
    {
        var money = GamePlayInstance.instance!.getGainMoney();
        var affordable = money >= needGold;

        _needGold = needGold;
        curGoldText.Text = NumberText.Of(money);
        refreshGoldText.Text = NumberText.Of(needGold);
        refreshGoldText.Color = affordable ? s_priceColor : Color.Red;
        refreshBtn.Interactable = affordable;
        setChangeAlpha(affordable ? 1 : unaffordableAlpha);
    }

    /// <summary>Takes the price that the button shows, if the player has it.</summary>
    public bool tryPay()
    {
        if (!refreshBtn.Interactable)
            return false;

        SoundType.CostClick.play(payVolume, dodgeTime: 0);
        GamePlayInstance.instance!.spendMoney(_needGold);
        return true;
    }

    private void setChangeAlpha(float alpha) => refreshRoot.Alpha = alpha;
}
