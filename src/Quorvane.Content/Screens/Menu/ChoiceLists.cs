/*
 * Builds the hero, weapon and skill lists of the choice screen. Each Add method makes a panel,
 * puts the tiles in it, adds a ChoiceDetails under them, and sets the list's controller on the
 * node that holds the tiles. Hero and weapon tiles are made here from the configuration, which
 * must be loaded by then, whereas the skill controller gets a template and makes room for its
 * tiles in a scroller. The panels are columns, so creation order is layout order.
 */
using Quorvane.Content.Models;
using Quorvane.Content.Scenes;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The three lists of the choice screen: heroes on the left, guns over skills on the right.</summary>
internal static class ChoiceLists
{
    public const float LeftWidth = 540;
    public const float RightWidth = 660;

    private const float Padding = 24;
    private const float Top = ChoiceScreen.BarHeight + 28;
    /// <summary>
    /// The lists fill a screen 1080 high from under the bar to the bottom margin: Top is 96 + 28 =
    /// 124, so Height is 1080 - 124 - 40 = 916.
    /// </summary>
    private const float Height = 1080 - Top - ChoiceScreen.Margin;
    private const float WeaponsHeight = 500;
    private const float PanelGap = 20;
    private const float SkillGap = 10;
    private const float SkillFade = 60;
    private const int HeroColumns = 3;
    private const int WeaponColumns = 4;

    private static readonly Template<ToggleItemGUI> SkillTile = new("Skill", node =>
    {
        // The tile gives up the gap from its own width, so that tile and gap together advance by
        // exactly itemWidth.
        const float Size = SkillChoosePanelGUI.itemWidth - SkillGap;
        var tile = node.AsWidget().Sized(Size, Size).AsTile(Theme.LockedFace.Shaded(0.85f));
        return tile.AsChoice(tile.Icon(null, 56));
    });

    public static CharacterChoosePanelGUI AddHeroes(UiRect screen, HeroStand stand)
    {
        var panel = AddPanel(screen, "GameMenu.CharacterTitle", Anchor.TopLeft, Top, LeftWidth, Height);
        var grid = panel.Grid(HeroColumns, cellWidth: 0, cellHeight: 160);
        // Tiles follow the order of the configuration, and nothing else ties a tile to its hero
        // here, so keep the two in step.
        foreach (var hero in ConfigInstance.instance.getHeroConfig().heroTypeInfos)
            AddTile(grid, hero.headIcon, margin: 2);

        // Made ahead of the figures so that the name stands over health and slots. The other two
        // lists pass a heading straight to ChoiceDetails.
        var title = panel.Label(size: 56);
        var figures = panel.Row(gap: 32);
        var health = AddFigure(figures, "Heart", Theme.Health, "Hero.Health");
        var slots = AddFigure(figures, "Cards", Theme.Objective, "Overview.Slots");
        var details = new ChoiceDetails(panel, title, textSize: 28);
        var list = grid.Node.Add(new CharacterChoosePanelGUI
        {
            widthUnit = HeroColumns,
            titleText = details.Title,
            descText = details.Description,
            lockDesc = details.LockedDescriptions,
            btnBG = details.ForSale.Node,
            unlockBtn = details.Unlock,
            unLockGoldText = details.Price,
            achieveLockTips = details.Earned.Node,
            healthText = health,
            slotNumText = slots,
            avatarImage = stand.Avatar,
            characterSprites = stand.Figures,
            changeAni = stand.Change,
        });
        // The list already refers to the stand's change, and this gives the change its way back to
        // the list. It can only follow once the list exists.
        stand.Change.Node.Add(new AvatarChange { characterChoosePanelGUI = list });
        return list;
    }

    public static WeaponChoosePanelGUI AddWeapons(UiRect screen)
    {
        var panel = AddPanel(screen, "GameMenu.WeaponTitle", Anchor.TopRight, Top, RightWidth, WeaponsHeight);
        var grid = panel.Grid(WeaponColumns, cellWidth: 0, cellHeight: 96);
        foreach (var weapon in ConfigInstance.instance.getMainWeaponConfigs())
            AddTile(grid, GunModels.PictureOf(weapon.weaponType), margin: 6);

        // The heading is an argument, so it is created before the constructor adds the details,
        // and stands above them.
        var details = new ChoiceDetails(panel, panel.Heading());
        return grid.Node.Add(new WeaponChoosePanelGUI
        {
            widthUnit = WeaponColumns,
            titleText = details.Title,
            functionText = details.Description,
            lockDesc = details.LockedDescriptions,
            btnBG = details.ForSale.Node,
            unlockBtn = details.Unlock,
            unLockGoldText = details.Price,
            achieveLockTips = details.Earned.Node,
        });
    }

    public static SkillChoosePanelGUI AddSkills(UiRect screen)
    {
        // The panel starts 500 + 20 = 520 below the top of the weapons, at 644, and is 916 - 520 =
        // 396 high, so both columns end at the same height. ViewEnd is 660 - 48 - 60 = 552.
        const float Above = WeaponsHeight + PanelGap;
        // A chosen tile stops short of the view's end by the depth of the fade there, so that it is never dimmed.
        const int ViewEnd = (int)(RightWidth - 2 * Padding - SkillFade);
        var panel = AddPanel(screen, "GameMenu.SkillTitle", Anchor.TopRight, Top + Above, RightWidth, Height - Above);

        // The view reaches into the panel's padding, so that the first tile lines up with the texts and still has room for its ring.
        // Its ends fade into the panel while more tiles lie beyond them, so that a cut tile reads as one that scrolls.
        var row = panel.Area("Skills").High(102).Scroller(Axis.Horizontal, SkillGap).FadingEnds(Theme.Panel, SkillFade)
            .Inset(left: -15, top: -10, right: -15, bottom: -4).Content;
        // Half a gap at either end makes the content a whole number of item widths: n tiles of
        // itemWidth - 10, n - 1 gaps of 10 and twice 5 add up to n * itemWidth.
        row.Node.Require<LayoutGroup>().Padding = new Vector2(SkillGap / 2, SkillGap);

        var details = new ChoiceDetails(panel, panel.Heading());
        // The width unit is the number of skill types, so the list counts as a single row however
        // many skills there are.
        return row.Node.Add(new SkillChoosePanelGUI
        {
            widthUnit = Enum.GetValues<SkillInstant.SkillType>().Length,
            skillItemPrefab = SkillTile,
            checkLimit = new Vector2Int(ViewEnd, ViewEnd),
            titleText = details.Title,
            descText = details.Description,
            lockDesc = details.LockedDescriptions,
            btnBG = details.ForSale.Node,
            unlockBtn = details.Unlock,
            unLockGoldText = details.Price,
            achieveLockTips = details.Earned.Node,
        });
    }

    private static Image AddPanel(UiRect screen, string titleKey, Vector2 corner, float top, float width, float height)
    {
        // Points from the panel's side towards the middle of the screen. Any corner but the top
        // left counts as a right one. It turns the margin inward and the entrance outward: the
        // left panel slides in from 120 further left, the right one from 120 further right.
        var inward = corner == Anchor.TopLeft ? 1 : -1;
        var panel = screen.Panel().Named(titleKey).At(corner, inward * ChoiceScreen.Margin, -top).Sized(width, height);
        panel.AsColumn(gap: 10, Padding, Anchor.TopLeft).EaseIn(from: new Vector2(-inward * 120, 0)).Caption(titleKey);
        return panel;
    }

    /// <summary>
    /// Returns the label for the number, which is created last and so stands after the icon and the
    /// name.
    /// </summary>
    private static Label AddFigure(UiRect row, string icon, Color color, string nameKey)
    {
        var figure = row.Row(gap: 10);
        figure.Icon(icon, 36, color);
        figure.Paragraph(nameKey, 28);
        return figure.Label(size: 34);
    }

    private static void AddTile(UiRect grid, Sprite picture, float margin)
    {
        // No lock colour is passed on to AsChoice, so a locked picture turns black under a
        // padlock. The icon's size of 0 does not matter, as stretching it to the margin sets its
        // size.
        var tile = grid.Tile(Theme.LockedFace.Shaded(0.85f));
        tile.AsChoice(tile.Icon(picture.Name, size: 0).Stretched(margin).With(image => image.Radius = Theme.Radius));
    }
}
