using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>A pop-up with a row of offers, which closes when one is taken. With a close button it can also be cancelled.</summary>
public abstract class OfferPanel : PopUpPanelBase
{
    /// <summary>The tiles that show, from left to right.</summary>
    public IEnumerable<OfferItemGUI> offers => slots.Where(slot => slot.Node.Active);

    protected abstract IEnumerable<OfferItemGUI> slots { get; }

    protected EventHelper _evt { get; } = new();

    protected static GamePlayInstance run => GamePlayInstance.instance!;

    public override void init()
    {
        base.init();
        SoundType.Click.play(dodgeTime: 0);
        closeBtn?.Clicked += playCancel;
        foreach (var slot in slots)
            slot.rewardDoneEvent += close;
    }

    public override void show()
    {
        base.show();
        if (closeBtn is not null)
            _evt.addListener(CommonEvent.ID.gameplayCancelUI, onGameplayCancelUI);
    }

    public override void hide()
    {
        base.hide();
        _evt.removeAllListener();
    }

    public override void close()
    {
        foreach (var slot in slots)
            slot.rewardDoneEvent -= close;
        base.close();
    }

    protected static void playPurchase()
    {
        SoundType.GainClick.play(volume: 1, dodgeTime: 0);
        SoundType.CostClick.play(volume: 1, dodgeTime: 0);
    }

    /// <summary>For a panel whose slots may be empty: the focus starts on a control that shows, and finds its way back up.</summary>
    protected void linkOffers()
    {
        closeBtn!.Up = offers.FirstOrDefault()?.face.button;
        firstSelectable = closeBtn.Up ?? closeBtn;
    }

    private static void playCancel() => SoundType.Cancel.play(dodgeTime: 0);

    private bool onGameplayCancelUI(CommonEvent cancel)
    {
        closeBtn!.Submit();
        return true;
    }
}
