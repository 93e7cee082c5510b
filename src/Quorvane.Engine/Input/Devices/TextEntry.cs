namespace Quorvane.Engine.Input;

/// <summary>Typed text, after the keyboard layout and the input method have had their say.</summary>
public sealed class TextEntry : Device
{
    internal TextEntry(InputDevices owner)
        : base(owner)
    {
    }

    /// <summary>Whether a text field is listening. The input method stays off otherwise, so it cannot swallow WASD.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The foot of the caret in screen pixels; the input method puts its candidates next to it.</summary>
    public Vector2 Caret { get; private set; }

    /// <summary>The text committed this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The unfinished text that the input method is composing.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>Whether the player asked this frame for all of the text, as Ctrl+A does.</summary>
    public bool SelectAllAsked { get; private set; }

    /// <summary>Starts listening, or moves the caret when already listening.</summary>
    public void Start(Vector2 caret)
    {
        IsActive = true;
        Caret = caret;
    }

    public void Stop()
    {
        IsActive = false;
        Composition = "";
    }

    public void Type(string text) => Queue(Signal.Type, text: text);

    public void Compose(string text) => Queue(Signal.Compose, text: text);

    public void SelectAll() => Queue(Signal.SelectAll);

    private protected override void ForgetChanges() => (Typed, SelectAllAsked) = ("", false);

    private protected override bool TryApply(in DeviceEvent happened)
    {
        if (!IsActive)
            return true;

        if (happened.Signal == Signal.SelectAll)
        {
            SelectAllAsked = true;
            return true;
        }

        var committed = happened.Signal == Signal.Type;
        Composition = committed ? "" : happened.Text;
        if (committed)
            Typed += happened.Text;
        return true;
    }

    private protected override void ReleaseAll() => Composition = "";
}
