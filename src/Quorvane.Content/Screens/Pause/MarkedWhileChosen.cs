using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>
/// Names the entry of a settings list that is in force in the colour of the value beside the list's opener, with a tick,
/// so that the list tells what it would change.
/// </summary>
public sealed class MarkedWhileChosen(Label words, Node tick, Func<bool> isChosen) : UiElement
{
    protected override void Prepare(ref Placement placement)
    {
        var chosen = isChosen();
        words.Color = chosen ? Theme.Objective : Theme.Text;
        tick.Active = chosen;
    }
}
