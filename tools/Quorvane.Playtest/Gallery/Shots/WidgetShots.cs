/*
 * Defines two shots of the interface kit: a page with a card per sample language above images,
 * controls, a list and buttons, and a crowded street with labels and a bar hanging in the world.
 * Neither shot calls Snap, so Studio.Take saves one picture after each is arranged. Build finds
 * the sample in the current language, lays out the page and hands each region to an Add method,
 * which fills the element it is given. Beyond the node tree, the page also registers a picture
 * under a name and moves the focus of UiSystem.
 */
namespace Quorvane.Playtest;

/// <summary>Every widget of the kit on one screen, with a card in each language. The controls are in the current one.</summary>
internal static class WidgetShots
{
    /// <summary>
    /// The order here is the order of the cards and of the buttons in the list. Language has to
    /// equal a value of Localization.Language exactly, because Build looks its words up by it.
    /// </summary>
    private static readonly Sample[] Samples =
    [
        new("English", "Bomb", Color.White, "New", "Heavy Shells",
            "Bombs deal {0} damage and set the ground on fire.",
            "Take", "Redraw", "Auto-aim", "Your name"),
        new("German", "SawBlade", Theme.Good, "Verbesserung", "Hochgeschwindigkeitsklingen",
            "Größere Klingen verursachen {0} Flächenschaden und verlangsamen Überlebende.",
            "Nehmen", "Neu ziehen", "Automatisch zielen", "Dein Name"),
        new("Russian", "Quadcopter", Theme.Gold, "Максимум", "Боевой дрон",
            "Дрон кружит рядом и наносит {0} урона ближайшему врагу.",
            "Взять", "Обновить", "Автоприцел", "Ваше имя"),
        new("Chinese", "Fire", Theme.Objective, "升级", "烈焰之环",
            "火焰直接造成{0}点伤害，并点燃骨头（可叠加）。",
            "选择", "刷新", "自动瞄准", "你的名字"),
        new("ChineseTd", "Flash", Color.Hex("#C894FF"), "合成", "雷霆之環",
            "閃電直接造成{0}點傷害，並穿透骨頭（可疊加）。",
            "選擇", "重抽", "自動瞄準", "你的名稱"),
    ];

    private static readonly Mesh Cone = new("Cone", mesh => mesh.Cone(Vector3.Zero, 0.5f, 1, Theme.Objective));

    public static IEnumerable<Shot> All =>
    [
        new("widgets", studio =>
        {
            // Place runs Build on a node that is not yet in the world, and adds the node
            // afterwards.
            studio.Place(Build);
            // The page lives through 0.3 seconds of undrawn frames before the picture is saved.
            studio.Wait(0.3f);
        }),
        new("widgets-in-the-world", ShowNumbersOverAStreet),
    ];

    private static void ShowNumbersOverAStreet(Studio studio)
    {
        CrowdedStreet.Arrange(studio);
        for (var i = 0; i < 60; i++)
        {
            // Every sixth number is large and gold, which makes 10 of the 60, from i = 0 to i =
            // 54.
            var (size, color) = i % 6 == 0 ? (52, Theme.Gold) : (32, Color.White);
            // Turning by the golden angle while the radius grows from 3 to 14.8 spreads the
            // numbers in a spiral, so that neighbours in the count do not line up.
            var place = Vector3.FromYaw(i * 137.5f) * (3 + i * 0.2f);
            studio.Place(
                node => node.AddWorldCanvas(height: 2).Label(size: size, color: color).Showing(NumberText.Of(12 + i * 7)).Outlined(),
                place);
        }

        // Without a position the bar stands at the origin, inside the innermost number at radius
        // 3.
        studio.Place(node => node.AddWorldCanvas(height: 3).Bar(Theme.Good, 100, 12).Value = 0.65f);
    }

    private static void Build(Node root)
    {
        var canvas = root.AddCanvas();
        // Single throws if the studio's language has no sample, or more than one, so a new
        // language needs its own row in Samples before this shot can be taken in it.
        var words = Samples.Single(sample => sample.Language == Localization.Language);
        canvas.Shape(Color.Hex("#27304A"), radius: 0).Stretched().Gradient = new Gradient(Theme.Well, GradientDirection.Outward, End: 1.4f);
        canvas.Title().Showing("Quorvane").At(Anchor.Top, y: -16);
        canvas.Panel().At(Anchor.TopRight, -32, -32).AsRow(paddingX: 24, paddingY: 10).Price().Showing("1250");

        var cards = canvas.Row(gap: 28).At(Anchor.Top, y: -130);
        // Records compare by value, and the languages differ, so exactly one card glows: the one
        // whose words the controls use.
        foreach (var sample in Samples)
            AddCard(cards, sample, glows: sample == words);

        var panels = canvas.Row(gap: 28).Across(Anchor.Bottom, height: 330, y: 140, margin: 54);
        AddImages(AddSection(panels, "Images"));
        AddControls(AddSection(panels, "Controls"), words);
        AddList(AddSection(panels, "List"));
        AddButtons(canvas.Row(gap: 28).At(Anchor.Bottom, y: 32), words);
    }

    private static void AddCard(UiElement row, Sample sample, bool glows)
    {
        var card = row.Shape(Color.Lerp(Theme.Card, sample.Color, 0.22f), radius: 16).Sized(340, 450).AsColumn(padding: 24);
        card.Gradient = new Gradient(Theme.Card, End: 0.55f);
        // The current language gets an opaque frame and a glow of 0.45; the others keep a frame at
        // 0.45 alpha and a glow of zero.
        card.Frame(sample.Color.WithAlpha(glows ? 1 : 0.45f), width: 3).Glow = (70, glows ? 0.45f : 0);
        card.Tab(null, sample.Color).Showing(sample.Tab);
        card.Area().High(30);

        var disc = card.Shape(Theme.Well, Image.Round).Sized(150, 150);
        disc.Frame(sample.Color);
        disc.Icon(sample.Icon, 96, sample.Color);
        card.Heading(color: sample.Color).Showing(sample.Name);
        // The description is a format string, so {0} becomes a bold, gold 100 in the middle of the
        // sentence. Any other brace in a sample's text would have to be doubled, or Format throws.
        card.Paragraph()
            .Showing(string.Format(null, sample.Description, $"<b><color={Theme.Gold.ToHex()}>100</color></b>")).Aligned(Anchor.Top).Flex();
    }

    /// <summary>
    /// Returns the panel with its caption already inside, so that whatever a caller adds comes
    /// after the caption. The height equals that of the row in Build; change both together.
    /// </summary>
    private static Image AddSection(UiElement row, string caption) =>
        row.Panel().High(330).Flex().AsColumn(padding: 22, align: Anchor.TopLeft).With(panel => panel.Caption().Showing(caption));

    private static void AddImages(UiElement panel)
    {
        var tiles = panel.Grid(columns: 5, cellWidth: 0, cellHeight: 96);
        // Renders the mesh to a picture of 192 by 192 and keeps its name, which the next tiles
        // pass to Icon just as others pass "Heart".
        var cone = Pictures.Add("Widgets.Cone", new Picture(192, 192, Cone)).Name;
        tiles.Tile().With(tile => tile.Icon(cone, 88)).Frame(Theme.Amber);
        tiles.Tile(Theme.LockedFace).With(tile => tile.Icon(cone, 88, Color.Black)).Padlock();
        tiles.Tile().Icon("Heart", 64, Theme.Health).With(heart => (heart.Fill, heart.FillMode) = (0.6f, FillMode.Upward));
        tiles.Area().Shape(Theme.Amber, Image.Round).Sized(88, 88)
            .With(ring => (ring.Stroke, ring.Fill, ring.FillMode) = (8, 0.7f, FillMode.Clockwise));
        tiles.Area().Shape(Theme.Objective).Sized(60, 60).Node.LocalEuler = new Vector3(0, 0, 30);

        panel.Bar(Theme.Health, width: 0, height: 20).Value = 0.7f;
        // The alpha is set on the bar's group, not on its colour, to show a whole widget faded.
        panel.Bar(Theme.Objective, width: 0, height: 12).With(bar => bar.Value = 0.4f).Group().Alpha = 0.5f;

        var figures = panel.Row(gap: 26);
        figures.Stat("Skull", Theme.Text).Showing("1284");
        figures.Label(size: 56, color: Theme.Gold).Showing("312").Outlined();
        figures.Label().Showing("18<size=22><color=#93A4B5> / 30</color></size>");
        figures.KeyHint("Esc");
    }

    private static void AddControls(UiElement panel, Sample words)
    {
        var volume = panel.Row();
        volume.IconButton("Minus", 48);
        volume.Slider(0).Flex().Value = 0.6f;
        volume.IconButton("Plus", 48);

        var switches = panel.Row();
        // The toggle is made without a caption, and its Words are then given the sample's text
        // directly. The buttons below do the same.
        switches.Toggle(null).Flex().With(toggle => toggle.IsOn = true).Words.Showing(words.Setting);
        switches.Switch(on: false);
        panel.TextField(null, width: 0).Placeholder.Require<Label>().Showing(words.Placeholder);
    }

    private static void AddList(UiElement panel)
    {
        var list = panel.Scroller().Flex();
        foreach (var sample in Samples)
            list.Content.Button(null, sample.Icon, sample.Color).Words.Showing(sample.Name);
    }

    private static void AddButtons(UiElement row, Sample words)
    {
        row.Button(null, "Refresh").With(button => button.Words.Showing(words.Redraw)).Price(Theme.TextSize).Showing("15");
        // Focus is a single setting of UiSystem, so only one control can show the focused look,
        // here the amber button between a priced and a disabled one.
        UiSystem.Focus = row.AmberButton(null).With(button => button.Words.Showing(words.Take));
        row.Button(null).With(button => button.Interactable = false).Words.Showing(words.Redraw);
    }

    /// <summary>
    /// Description must hold {0} for the damage. Setting labels the toggle, and Redraw serves two
    /// buttons.
    /// </summary>
    private sealed record Sample(
        string Language, string Icon, Color Color, string Tab, string Name,
        string Description,
        string Take, string Redraw, string Setting, string Placeholder);
}
