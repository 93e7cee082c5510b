using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>A scrolling list of things to collect, with the chosen one in detail beside it. It is built when first shown.</summary>
public abstract class ScrollListPanel<TItem> : MenuPanel where TItem : ScrollListItem
{
    private const float clickVolume = 2;

    private readonly List<TItem> _items = [];
    private int _curChooseIndex;

    public required Template<TItem> itemTemplate { get; init; }

    /// <summary>The content of a scroll view.</summary>
    public required Node itemRoot { get; init; }

    /// <summary>How many of the things the player has, in figures and as a bar.</summary>
    public required (Label text, Slider bar) tally { get; init; }

    public IReadOnlyList<TItem> items => _items;

    protected abstract int itemCount { get; }

    private bool haveInit => _items.Count > 0;

    public override void init()
    {
        if (haveInit)
            return;

        for (var index = 0; index < itemCount; index++)
        {
            var item = itemTemplate.Create(itemRoot);
            item.itemIndex = index;
            item.onClick += itemClick;
            _items.Add(item);
        }

        FocusLinks.Column([.. _items.Select(item => item.button)]);
        Localize();
        _items[0].onItemClick();

        // The first row is about to get the focus, and scrolls by where it stands.
        UiSystem.LayOutNow();
    }

    public override void Localize()
    {
        if (!haveInit)
            return;

        _items.ForEach(fillItem);
        choose(_curChooseIndex);

        var owned = _items.Count(item => item.activeOb.Active);
        (tally.text.Text, tally.bar.Value) = ($"{owned} / {itemCount}", (float)owned / itemCount);
    }

    public override Selectable getBeginSelectable() => _items[0].button;

    public void itemClick(int index)
    {
        choose(index);
        SoundType.ChooseChange.play(clickVolume);
    }

    protected abstract void fillItem(TItem item);

    protected abstract void setDescInfo(int index);

    private void choose(int index)
    {
        _curChooseIndex = index;
        setDescInfo(index);
        foreach (var item in _items)
            item.setChooseLight(item.itemIndex == index);
    }
}
