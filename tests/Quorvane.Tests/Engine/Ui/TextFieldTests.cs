/*
 * Checks how a text field takes typing, pasting, compositions and keys, and when it gives the
 * keyboard back. The constructor clicks the field and plays frames, so each test begins with the
 * field being edited. Text goes in through Devices.TextEntry and single keys through Tap, and both
 * take effect once frames have been played.
 */
namespace Quorvane.Tests.Engine.Ui;

public sealed class TextFieldTests : UiTest
{
    private readonly TextField _field;

    public TextFieldTests()
    {
        _field = Root.TextField("Name", 400);
        Frames();
        Devices.Mouse.Click(Middle);
        Frames(2);
    }

    [Fact]
    public void Typing_is_cut_at_the_limit_and_erased_by_whole_characters()
    {
        _field.MaxLength = 3;
        // The line break is dropped and the emoji counts as one character of the three, although
        // it takes two chars in a string. Backspace must then remove both of them together.
        Devices.TextEntry.Type("a\nb😀cd");
        Frames();
        Assert.Equal("ab😀", _field.Text);

        Tap(Key.Backspace);

        Assert.Equal("ab", _field.Text);
    }

    [Theory]
    [InlineData("Ada", "Ada", false)]
    [InlineData("", "", false)]
    [InlineData("Ada Lovelace of the Analytical Engine", "Ada Lovelace of the Analy", true)]
    public void Select_all_lets_what_is_pasted_take_the_place_of_the_text_and_says_when_it_is_cut(
        string pasted, string kept, bool isCut)
    {
        var cuts = 0;
        _field.Overflowed += () => cuts++;
        _field.MaxLength = 25;
        _field.Text = "Emily Smith";
        Devices.TextEntry.SelectAll();
        Frames();
        Assert.True(_field.IsAllSelected && _field.Selection.Active);

        // An empty case cannot be typed, so Backspace stands for it: it must erase the whole
        // selection, not one character.
        if (pasted.Length > 0)
            Devices.TextEntry.Type(pasted);
        else
            Devices.Keyboard.Tap(Key.Backspace);
        Frames(2);

        Assert.Equal((kept, false, isCut ? 1 : 0), (_field.Text, _field.IsAllSelected, cuts));
    }

    [Fact]
    public void A_composition_is_shown_but_not_kept_and_owns_the_editing_keys()
    {
        _field.Text = "A";
        // The composed "ni" appears in Display only. Backspace belongs to the composition, so it
        // must not erase the "A" before it.
        Devices.TextEntry.Compose("ni");
        Frames();
        Tap(Key.Backspace);
        Assert.Equal(("A", "Ani"), (_field.Text, _field.Display.Text));

        Devices.TextEntry.Type("你");
        // No frame is played between the committed character and this Enter, so the key still
        // counts as part of the composition and must not end the typing.
        Tap(Key.Enter);

        Assert.Equal(("A你", true), (_field.Display.Text, _field.IsEditing));
    }

    [Fact]
    public void Keys_reach_no_action_until_the_typing_has_ended()
    {
        var calls = 0;
        var map = new ActionMap("UI", new InputAction(_ => calls++, Binding.To(Key.W), Binding.To(Key.Enter)));
        NewNode().Add(new PlayerInput { Maps = [map], Schemes = [] });

        Tap(Key.W);
        Tap(Key.Enter);
        Assert.Equal((0, false), (calls, _field.IsEditing));

        // Shows that the binding works at all, without which the zero calls above would mean
        // nothing.
        Tap(Key.W);
        Assert.NotEqual(0, calls);
    }

    [Fact]
    public void Enter_ends_the_typing_as_a_confirmation_and_Escape_not()
    {
        var entered = 0;
        _field.Confirmed += () => entered++;

        Tap(Key.Escape);
        Assert.Equal((0, false), (entered, _field.IsEditing));

        Devices.Mouse.Click(Middle);
        Frames(2);
        Tap(Key.KeypadEnter);
        Assert.Equal((1, false), (entered, _field.IsEditing));
    }

    [Fact]
    public void A_form_that_refuses_what_Enter_confirmed_hands_it_back_selected_and_a_click_puts_the_caret_after_it()
    {
        var calls = 0;
        var map = new ActionMap("UI", new InputAction(_ => calls++, Binding.To(Key.Enter)));
        NewNode().Add(new PlayerInput { Maps = [map], Schemes = [] });
        // Reopens the field from within its own confirmation. The same Enter must then neither end
        // the new editing nor reach the action bound to it.
        _field.Confirmed += () => _field.Edit(selectAll: true);
        Devices.TextEntry.Type("ab");

        Tap(Key.Enter);
        Assert.Equal((true, true, 0), (_field.IsEditing, _field.Selection.Active, calls));

        Devices.Mouse.Click(Middle);
        Frames(2);
        // Were the text still selected, this would replace it and leave "c" instead of "abc".
        Devices.TextEntry.Type("c");
        Frames();
        Assert.Equal("abc", _field.Text);
    }

    [Fact]
    public void Closing_the_panel_switches_the_input_method_off()
    {
        Assert.True(Devices.TextEntry.IsActive);

        // No frame is played before the check, so switching the node off has to end the text entry
        // at once.
        Root.Node.Active = false;

        Assert.False(Devices.TextEntry.IsActive);
    }

    private void Tap(Key key)
    {
        Devices.Keyboard.Tap(key);
        Frames(3);
    }
}
