using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>What the screens of the main menu share.</summary>
public static class MenuWidgets
{
    extension(Button button)
    {
        /// <summary>Binds the button to the menu that it lies in, which is built after it.</summary>
        public Button Calls(Action<MainMenu> action) => button.OnClick(() => action(button.Node.GetInParents<MainMenu>()!));

        /// <summary>Gives the button an amber underline and a tick for when the pointer or the focus comes to it.</summary>
        public Button Underlined()
        {
            var line = button.Shape(Theme.Amber, Image.Round).Across(Anchor.Bottom, height: 3, y: 4, margin: 14).Hidden().FadeIn();
            var effect = button.Node.Add(new SimpleBtnEffect { heightLightOb = line.Node });
            button.Entered += () => effect.pointerEnterOut(true);
            button.Exited += () => effect.pointerEnterOut(false);
            return button;
        }

        /// <summary>Makes a tile an item of a choice list, around the picture that it holds.</summary>
        /// <param name="picture">Is tinted while the item is locked.</param>
        /// <param name="lockColor">The tint, for a list without padlocks. With none, a locked item is a silhouette under a padlock.</param>
        public ToggleItemGUI AsChoice(Image picture, Color? lockColor = null)
        {
            button.Entered += MainMenu.playChooseSound;
            return button.Node.Add(new ToggleItemGUI
            {
                button = button,
                mainImage = picture,
                mainImageLockColor = lockColor ?? Color.Black,
                unChooseAlpha = 0.85f,
                lockObj = lockColor is null ? LockVeil(button).Node : null,
                chooseLight = button.Frame(Theme.Amber).Node,
            });
        }
    }

    /// <summary>Lightens a locked tile until its black silhouette shows.</summary>
    private static Image LockVeil(Button tile) => tile.Shape(Theme.Quiet.WithAlpha(0.12f)).Stretched().With(veil => veil.Padlock());
}
