namespace Quorvane.Game.Run;

/// <summary>An item of a scrolling list, which brings itself into view when a control in it gets the focus.</summary>
public interface IScrolledItem
{
    void checkPos();
}
