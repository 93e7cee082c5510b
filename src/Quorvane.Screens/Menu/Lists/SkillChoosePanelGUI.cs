using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using static Quorvane.Game.Heroes.SkillInstant;

namespace Quorvane.Screens.Menu;

/// <summary>The list of skills: one row, which scrolls.</summary>
public sealed class SkillChoosePanelGUI : ToggleGroupBase
{
    public const float itemWidth = 95;

    /// <summary>Where the row stands while its first items are in view.</summary>
    private const float startX = 10;

    public required Template<ToggleItemGUI> skillItemPrefab { get; init; }

    /// <summary>An item that ends left of x brings the row back to its start; one that ends right of y pulls it along.</summary>
    public required Vector2Int checkLimit { get; init; }

    public override void init()
    {
        var skills = Enum.GetValues<SkillType>();
        foreach (var skill in skills)
            skillItemPrefab.Create(Node).setMainImage(getSkillSprite(skill));
        Rect.Size = Rect.Size with { X = skills.Length * itemWidth };

        curChooseIndex = MainMenu.skillTypeIndex;
        base.init();
        checkPosByItem(curChooseIndex);
    }

    public override void itemClick(int index)
    {
        base.itemClick(index);
        var skill = (SkillType)index;
        getSkillDesc(skill, out var nameKey, out var descKey, out var price);
        var desc = Localization.Get(descKey);
        setLockDesc(desc);
        setToggleText(Localization.Get(nameKey), desc, defaultUnlockDesc: true);
        Hero.skillType = skill;
        MainMenu.skillTypeIndex = index;
        checkUnlockBtn(price, chooseIsLock, AchievementConfig.isAchievementLockSkill(skill));
    }

    public override void checkPosByItem(int index)
    {
        var itemEnd = (index + 1) * itemWidth;
        if (itemEnd < checkLimit.X)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { X = startX };
        else if (itemEnd > checkLimit.Y)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { X = checkLimit.Y - itemEnd };
    }

    protected override bool isItemLock(int index) => !DataSave.instance.skillUnlockState[index];

    protected override void saveUnlock(int index) => DataSave.instance.unSkill(index);
}
