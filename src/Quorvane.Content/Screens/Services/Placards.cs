/*
 * Supplies the network of placards that stands in for ads: a list of tips and one template for
 * each of three ad types. Network hands both over, and a template builds its widgets when it is
 * instantiated. The interstitial and the rewarded placard share the large card from AddCard and
 * differ in their footers, while the banner has a small card of its own. Texts and pictures start
 * empty and are passed to the Placard as references to fill.
 */
using Quorvane.Content.Scenes;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;
using Quorvane.Game.Services;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Content.Screens;

/// <summary>What the desktop shows in place of ads: a tip under a scene from the game.</summary>
internal static class Placards
{
    private const float Padding = 36;
    private const float FooterHeight = 84;
    private const float BannerSize = 250;

    private static readonly Placard.Tip[] Tips =
    [
        Tip(GameplayMode.Classic, "Placard.Towers"),
        Tip(GameplayMode.TimeLimit, "Placard.Gold"),
        Tip(GameplayMode.BroodWar, "Placard.Bosses"),
        Tip(GameplayMode.GuardBase, "Placard.Unites"),
        Tip(GameplayMode.Classic, "Placard.Cars"),
        Tip(GameplayMode.TimeLimit, "Placard.Moving"),
    ];

    private static readonly Template<Placard> Interstitial = new("Interstitial", node =>
    {
        var (picture, text, footer) = AddCard(node);
        var placard = node.Add(new Placard { picture = picture, tipText = text });
        footer.AmberButton("Placard.Continue").At(Anchor.Right).Ringed().OnClick(placard.dismiss);
        node.Add(Controls.ForPlacard(placard));
        return placard;
    });

    /// <summary>
    /// The footer holds two rows over the same area. The waiting row shows first and the rewarded
    /// row starts hidden; RewardedPlacard gets the roots of both so that it can swap them.
    /// </summary>
    private static readonly Template<Placard> Rewarded = new("Rewarded", node =>
    {
        var (picture, text, footer) = AddCard(node);
        var waiting = footer.Area("Waiting").Stretched().AsRow(gap: 24);
        AddReward(waiting);
        // The bar asks for no width of its own and takes what the reward, the seconds and the skip
        // button leave over.
        var progress = waiting.Bar(Theme.Gold, width: 0, height: 18).Flex();
        var secondsLeft = waiting.Stat("TimerSand", Theme.Quiet, 38);
        var skip = waiting.Button("Placard.Skip", "Close");

        var rewarded = footer.Area("Rewarded").Stretched().AsRow(gap: 24).Hidden().FadeIn();
        AddReward(rewarded).Holder.PopIn();
        rewarded.Label("Placard.Rewarded", 36, Theme.Good).Aligned(Anchor.Left).Flex();
        var done = rewarded.AmberButton("Placard.Continue");

        var placard = node.Add(new RewardedPlacard
        {
            picture = picture,
            tipText = text,
            progress = progress,
            secondsLeftText = secondsLeft,
            waitingRoot = waiting.Node,
            rewardedRoot = rewarded.Node,
        });
        // Enter and Esc close it at once, so whichever of the two is shown is what they press.
        skip.Ringed().OnClick(placard.dismiss);
        done.Ringed().OnClick(placard.dismiss);
        node.Add(Controls.ForPlacard(placard));
        return placard;
    });

    /// <summary>
    /// Unlike the two large placards, the banner has no button and no controls, so nothing here
    /// lets the player dismiss it.
    /// </summary>
    private static readonly Template<Placard> Banner = new("Banner", node =>
    {
        // Scales the picture to the banner's width and keeps its proportions. Multiplying by the
        // float first keeps the division from being done in integers. The text below starts at
        // this same height.
        const float PictureHeight = BannerSize * ModePictures.Height / ModePictures.Width;
        var card = node.AddCanvas(CanvasOrder.Placard).Panel(Theme.Card).At(Anchor.Bottom).Sized(BannerSize, BannerSize);
        return node.Add(new Placard
        {
            picture = card.Icon(null, size: 0).Across(Anchor.Top, PictureHeight),
            tipText = card.Paragraph(size: Theme.SmallSize).Inset(8, PictureHeight, 8),
        });
    });

    public static PlacardNetwork Network() => new()
    {
        tips = Tips,
        placards = new Dictionary<AdsType, Template<Placard>>
        {
            [AdsType.InterstitialAd] = Interstitial,
            [AdsType.RewardedAd] = Rewarded,
            [AdsType.Banner] = Banner,
        },
    };

    /// <summary>
    /// The mode's numeric value is the index of its picture, so ModePictures.Sprites must follow
    /// the order of GameplayMode.
    /// </summary>
    private static Placard.Tip Tip(GameplayMode scene, string key) => new(ModePictures.Sprites[(int)scene], key);

    /// <summary>
    /// The amount is read from the menu's own constant or field, so the placard promises the figure
    /// that MainMenu holds.
    /// </summary>
    private static Label AddReward(UiRect row) => row.Price(46).Showing($"+{MainMenu.adRewardGold}");

    /// <summary>
    /// Builds the backdrop, the card, its picture and heading, and returns the parts that differ
    /// between placards. The caller fills the footer.
    /// </summary>
    private static (Image Picture, Label Text, UiRect Footer) AddCard(Node node)
    {
        // Opaque, for a scene may be changing behind it.
        var canvas = node.AddCanvas(CanvasOrder.Placard);
        canvas.Backdrop().Color = Theme.Well;

        // The card is as wide as the picture, so the picture spans it without being stretched.
        var card = canvas.Panel(Theme.Card).At(Anchor.Center).Sized(ModePictures.Width, 820).EaseIn();
        var picture = card.Icon(null, size: 0).Across(Anchor.Top, ModePictures.Height).With(image => image.TopRadius = Theme.Radius);
        // Blends the lowest 160 of the picture into the card's colour. It is added before the
        // heading so that the heading lies on top of it.
        picture.Shape(Theme.Card.WithAlpha(0), radius: 0)
            .Across(Anchor.Bottom, 160, margin: Theme.EdgeWidth).Gradient = new Gradient(Theme.Card, End: 0.9f);

        var heading = picture.Row(gap: 16).At(Anchor.BottomLeft, Padding);
        heading.Icon("LightbulbOn", 60, Theme.Amber);
        heading.Label("Placard.Title", 56).InCapitals(0.06f);

        var lower = card.Area("Lower").Inset(Padding, ModePictures.Height + 20, Padding, Padding);
        // The bottom inset is the footer's 84 plus a gap of 20, so the text area ends 104 above
        // the lower edge and stays clear of the buttons.
        var text = lower.Paragraph(size: 40, color: Theme.Text).Inset(bottom: FooterHeight + 20).Aligned(Anchor.TopLeft);
        return (picture, text, lower.Area("Footer").Across(Anchor.Bottom, FooterHeight));
    }
}
