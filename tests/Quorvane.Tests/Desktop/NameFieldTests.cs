/*
 * Gives the name field key presses through the virtual display and waits after each shortcut for
 * its effect, since the keys arrive in their own time.
 */
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>The name field as the desktop's keys and clipboard reach it.</summary>
public sealed class NameFieldTests : WindowTest
{
    [LinuxFact]
    public void Ctrl_A_and_a_paste_take_the_place_of_the_proposed_name()
    {
        var field = Game.OpenMenu(firstVisit: true).UserNameRoot.Require<RandNamePanel>().InputName;
        ShowWindow();
        Seconds(1);
        field.Submit();
        Assert.True(SDL_SetClipboardText("Ada Lovelace"));

        Display.Send("key ctrl+a");
        // Pasting before everything is selected could add to the old name and not replace it.
        WaitUntil(() => field.IsAllSelected);
        Display.Send("key ctrl+v");
        WaitUntil(() => field.Text == "Ada Lovelace");

        Display.Send("key ctrl+a key BackSpace");
        WaitUntil(() => field.Text == "");
    }
}
