using System.Globalization;
using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>
/// One short line that the player types, also through an input method. A click starts the typing; Enter, Escape, a press
/// elsewhere or a move of the focus ends it. A form that refuses what Enter confirmed can have the typing go on.
/// </summary>
public sealed class TextField : Selectable
{
    private const double BlinkSeconds = 1;

    private static readonly Key[] EndKeys = [Key.Enter, Key.KeypadEnter, Key.Escape];

    private Selectable? _focusAtStart;
    private Key? _endKey;
    private bool _wasComposing;

    public event Action<string>? Changed;

    /// <summary>More was typed or pasted than the field holds, and the rest was left out.</summary>
    public event Action? Overflowed;

    /// <summary>The typing was ended by Enter, which a form may take as its confirmation.</summary>
    public event Action? Confirmed;

    /// <summary>Shows the text. It should be <see cref="Label.Plain"/>.</summary>
    public required Label Display { get; init; }

    /// <summary>Stands behind the text, and blinks while the player types.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public required Node Placeholder { get; init; }

    /// <summary>Marks the text while all of it is selected, so that what is typed or pasted next takes its place.</summary>
    public required Node Selection { get; init; }

    /// <summary>The most characters that the field holds.</summary>
    public int MaxLength { get; set; } = 24;

    public bool IsEditing { get; private set; }

    public bool IsAllSelected { get; private set; }

    public string Text
    {
        get;
        set
        {
            var line = new StringInfo(string.Concat(value.Where(character => !char.IsControl(character))));
            var isCut = line.LengthInTextElements > MaxLength;
            var kept = isCut ? line.SubstringByTextElements(0, MaxLength) : line.String;
            if (field != kept)
            {
                field = kept;
                Changed?.Invoke(kept);
            }

            if (isCut)
                Overflowed?.Invoke();
        }
    } = "";

    /// <summary>Does what a click does: starts the typing, with the caret after the text.</summary>
    public override void Submit() => Edit(selectAll: false);

    /// <summary>
    /// Starts the typing, or goes on with it from the focus of now. With all of the text selected, what is typed or
    /// pasted next takes its place, as a form wants when it hands back text that it has refused.
    /// </summary>
    public void Edit(bool selectAll)
    {
        if (!Interactable)
            return;

        (IsEditing, IsAllSelected, _endKey, _focusAtStart) = (true, selectAll && Text.Length > 0, null, UiSystem.Focus);
        Devices.TextEntry.Start(Caret.Rect.ScreenBounds.Min);
    }

    protected override void OnDisable() => EndEditing();

    protected override void OnFrame()
    {
        if (IsEditing)
            ReadTyping(Devices.TextEntry, Devices.Keyboard);

        Display.Text = IsEditing ? Text + Devices.TextEntry.Composition : Text;
        Placeholder.Active = !IsEditing && Text.Length == 0;
        Selection.Active = IsAllSelected;
        Caret.Enabled = IsEditing && !IsAllSelected && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
    }

    private void ReadTyping(TextEntry entry, Keyboard keyboard)
    {
        entry.Start(Caret.Rect.ScreenBounds.Min);
        if (entry.SelectAllAsked)
            IsAllSelected = Text.Length > 0;
        if (entry.Typed.Length > 0)
            Text = TakeSelection() + entry.Typed;

        // While a character is being composed, the editing keys belong to the input method.
        if (!_wasComposing)
        {
            if (keyboard.WasTyped(Key.Backspace) || keyboard.WasTyped(Key.Delete))
                Erase(keyboard.WasTyped(Key.Backspace));
            foreach (var key in EndKeys.Where(keyboard.WasPressed))
                _endKey = key;
        }

        _wasComposing = entry.Composition.Length > 0;

        // Ending only when the key comes up keeps it from also acting on the panel.
        var endKeyCameUp = _endKey is not null && !EndKeys.Any(keyboard.IsDown);
        if (endKeyCameUp || UiSystem.Focus != _focusAtStart || (IsAnyPointerDown() && !IsPressed))
            EndEditing();
        if (endKeyCameUp && _endKey is not Key.Escape)
            Confirmed?.Invoke();
    }

    /// <summary>What is left of the text once the selection, if there is one, is taken out.</summary>
    private string TakeSelection()
    {
        var left = IsAllSelected ? "" : Text;
        IsAllSelected = false;
        return left;
    }

    /// <summary>Takes out the selection, or else with Backspace the last whole character. There is nothing after the caret to delete.</summary>
    private void Erase(bool isBackspace)
    {
        if (IsAllSelected)
            Text = TakeSelection();
        else if (isBackspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    private static bool IsAnyPointerDown() =>
        Devices.Mouse.IsDown(MouseButton.Left) || Devices.Touchscreen.Touches is [.., { Phase: TouchPhase.Began }];

    private void EndEditing()
    {
        if (IsEditing)
            Devices.TextEntry.Stop();
        (IsEditing, IsAllSelected) = (false, false);
    }
}
