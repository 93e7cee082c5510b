using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Run;

/// <summary>A panel on the run's pop-up stack. It closes by raising its close event, upon which the stack destroys it.</summary>
public class PopUpPanelBase : GUIActor
{
    private Selectable? _focusWhenCovered;

    public event Action<PopUpPanelBase>? closeEvent;

    public Button? closeBtn { get; init; }

    /// <summary>The control that has the focus when the panel opens.</summary>
    public required Selectable firstSelectable { get; set; }

    /// <summary>Whether the stack shows its reward effect behind this panel.</summary>
    public bool needRewardVFX { get; init; }

    public SelectController selectController
    {
        get => field ?? throw new InvalidOperationException($"{Node} is not on the pop-up stack yet.");
        private set;
    }

    public virtual void init() => closeBtn?.Clicked += close;

    public virtual void show() => Node.Active = true;

    public virtual void hide() => Node.Active = false;

    public virtual void close() => closeEvent?.Invoke(this);

    public virtual void setSelectController(SelectController sController)
    {
        selectController = sController;
        sController.setCurFocusSelect(firstSelectable);
    }

    /// <summary>Makes way for another panel, remembering where the player was.</summary>
    internal void cover()
    {
        _focusWhenCovered = selectController.getCurFocusSelect();
        hide();
    }

    internal void uncover()
    {
        selectController.setCurFocusSelect(_focusWhenCovered ?? firstSelectable);
        show();
    }
}
