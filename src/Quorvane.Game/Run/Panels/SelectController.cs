using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Run;

/// <summary>Lets keys and gamepad work a scene's panels: it moves the focus along the controls' links and clicks on submit.</summary>
public sealed class SelectController : Component
{
    private const float focusSoundVolume = 0.3f;

    private static readonly Func<Selectable, Selectable?>
        s_right = control => control.Right,
        s_left = control => control.Left,
        s_up = control => control.Up,
        s_down = control => control.Down;

    // Kept here too, for the toolkit forgets a destroyed control, and its links are needed to find an heir.
    private Selectable? _curFocusSelect;

    /// <summary>What the focused control lay in when it got the focus. A destroyed control no longer knows.</summary>
    private Node? _focusParent;

    /// <summary>Closes after each step, so that holding a direction moves once.</summary>
    private bool moveTrigger = true;

    public Selectable? getCurFocusSelect() => _curFocusSelect is { IsAlive: true } ? _curFocusSelect : null;

    public void setCurFocusSelect(Selectable? curSelect)
    {
        UiSystem.Focus = _curFocusSelect = curSelect;
        _focusParent = curSelect?.Node.Parent;
        if (curSelect is null)
            return;

        curSelect.Node.GetInParents<IScrolledItem>()?.checkPos();
        SetMousePos();
    }

    public void UINavigation(InputContext context)
    {
        if (!context.IsPressed)
        {
            moveTrigger = true;
        }
        else if (moveTrigger && _curFocusSelect is { } focus && firstShown(focus, linkToward(context.Value)) is { } next)
        {
            moveTrigger = false;
            setCurFocusSelect(next);
        }
    }

    public void simulateBtnDown(InputContext context)
    {
        if (context.WasReleasedThisFrame && _curFocusSelect is { } focus && isUsable(focus))
            focus.Submit();
    }

    // Late, so that a panel which hides a control has had its chance to say where the focus goes.
    protected override void OnLateFrame()
    {
        if (_curFocusSelect is { IsLive: false } gone)
            setCurFocusSelect(findHeir(gone));
    }

    /// <summary>The pointer stays where the player left it: a move of the focus is only heard.</summary>
    private static void SetMousePos() => SoundType.GamepadChange.play(focusSoundVolume, dodgeTime: 0);

    private static Func<Selectable, Selectable?> linkToward(Vector2 direction) => direction switch
    {
        { X: > 0 } => s_right,
        { X: < 0 } => s_left,
        { Y: > 0 } => s_up,
        _ => s_down,
    };

    /// <summary>Follows one kind of link past hidden controls, until it finds a shown one, ends, or comes round again.</summary>
    public static Selectable? firstShown(Selectable start, Func<Selectable, Selectable?> link)
    {
        HashSet<Selectable> passed = [start];
        for (var control = link(start); control is not null && passed.Add(control); control = link(control))
        {
            if (control.IsLive)
                return control;
        }

        return null;
    }

    private static bool isUsable(Selectable control)
    {
        for (var node = control.Node; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Interactable: false })
                return false;
        }

        return control is { IsLive: true, Interactable: true };
    }

    /// <summary>A neighbour by link; failing that, the nearest relative on the same canvas that can be used.</summary>
    private Selectable? findHeir(Selectable gone)
    {
        var heir = firstShown(gone, s_left) ?? firstShown(gone, s_up) ?? firstShown(gone, s_right) ?? firstShown(gone, s_down);
        for (var branch = _focusParent; heir is null && branch?.GetInParents<Canvas>() is not null; branch = branch.Parent)
            heir = branch.AllInChildren<Selectable>().FirstOrDefault(isUsable);
        return heir;
    }
}
