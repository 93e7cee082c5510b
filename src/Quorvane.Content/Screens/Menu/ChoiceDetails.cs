using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>
/// What a list shows under its tiles about the chosen one. A locked choice has its description in grey, over the way to get it.
/// </summary>
internal sealed class ChoiceDetails
{
    private const float FooterHeight = 56;

    public ChoiceDetails(UiElement panel, Label title, float textSize = 26)
    {
        Title = title;
        var body = panel.Area("Details").Flex();
        Description = body.Paragraph(size: textSize).Aligned(Anchor.TopLeft).Stretched();

        ForSale = body.Area("ForSale").Stretched();
        Unlock = ForSale.Button("GameMenu.Unlock", "LockOpenVariant", Theme.Amber).Across(Anchor.Bottom, FooterHeight);
        Unlock.Frame(Theme.Amber.WithAlpha(0.6f), Theme.EdgeWidth);
        Unlock.Area("Gap").Sized(8, 0);
        Price = Unlock.Price(30);

        // The red price says that the gold is short, and must stay readable.
        Unlock.Node.Require<ControlLook>().RestingOpacity = 0.85f;

        Earned = body.Area("Earned").Stretched();
        var tip = Earned.Shape(Theme.Well).Across(Anchor.Bottom, FooterHeight).AsRow(gap: 10);
        tip.Icon("Trophy", 30, Theme.Gold);
        tip.Label("GameMenu.AchieveLock", 26, Theme.Gold);

        LockedDescriptions = [LockedDescription(ForSale, textSize), LockedDescription(Earned, textSize)];
    }

    public Label Title { get; }
    public Label Description { get; }
    public Label[] LockedDescriptions { get; }
    public UiRect ForSale { get; }
    public Button Unlock { get; }
    public Label Price { get; }
    public UiRect Earned { get; }

    private static Label LockedDescription(UiRect parent, float size) =>
        parent.Paragraph(size: size, color: Theme.Quiet).Aligned(Anchor.TopLeft).Inset(bottom: FooterHeight + 6);
}
