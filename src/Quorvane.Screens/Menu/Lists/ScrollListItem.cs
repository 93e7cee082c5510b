using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Menu;

/// <summary>One row of a <see cref="ScrollListPanel{TItem}"/>.</summary>
public abstract class ScrollListItem : UiElement, IScrolledItem
{
    public event Action<int>? onClick;

    public required Button button { get; init; }

    /// <summary>Shown while the player has what the row stands for.</summary>
    public required Node activeOb { get; init; }

    public required Node chooseLight { get; init; }

    public int itemIndex { get; set; }

    public void onItemClick() => onClick?.Invoke(itemIndex);

    public void setChooseLight(bool setChoose) => chooseLight.Active = setChoose;

    public void checkPos() => Node.GetInParents<ScrollView>()!.Reveal(Rect);

    protected override void OnCreate() => button.Clicked += onItemClick;
}
