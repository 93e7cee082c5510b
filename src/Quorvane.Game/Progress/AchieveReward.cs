/*
 * Describes what an achievement pays, as a kind, a picture, a name in the current language and a
 * change to the save. AchievementConfig.getReward builds one of the nested records, AchieveInfo
 * reads its kind, picture and name for display, and give carries it out. The records hold little
 * more than an amount or a row, and look the rest up in the config.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using static Quorvane.Game.Progress.AchievementConfig;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Progress;

/// <summary>What an achievement pays.</summary>
public abstract record AchieveReward(AchieveRewardType type)
{
    public abstract Sprite picture { get; }

    public abstract string name { get; }

    /// <summary>
    /// A property, so the config is looked up when a picture or name is read, not when the reward
    /// is built.
    /// </summary>
    private static ConfigInstance records => ConfigInstance.instance;

    /// <summary>Puts the reward into the save. Cards and vehicles need nothing: a run looks at the achievement itself.</summary>
    public virtual void give(bool needWriteFile)
    {
    }

    public sealed record Money(int amount, Sprite coins, string nameKey) : AchieveReward(AchieveRewardType.Money)
    {
        public override Sprite picture => coins;

        public override string name => Localization.Format(nameKey, amount);

        public override void give(bool needWriteFile) => DataSave.instance.changeGold(amount, needWriteFile);
    }

    public sealed record Skill(SkillInstant.SkillType skillType) : AchieveReward(AchieveRewardType.Skill)
    {
        public override Sprite picture => isBomber ? skills.planeBoomImage : skills.heliShooterImage;

        public override string name => Localization.Get(isBomber ? skills.planeBoomNameKey : skills.heliNameKey);

        private static SkillConfig skills => records.getSkillConfig();

        /// <summary>
        /// Splits the skills in two: whatever is not PlaneBoom takes the helicopter's picture and
        /// name, so a third skill needs its own case here.
        /// </summary>
        private bool isBomber => skillType == SkillInstant.SkillType.PlaneBoom;

        public override void give(bool needWriteFile) => DataSave.instance.unSkill((int)skillType, needWriteFile);
    }

    public sealed record Card(BuilderItemType cardType) : AchieveReward(AchieveRewardType.BuildItem)
    {
        /// <summary>
        /// Appended to the card's key to find its name, so a key "laser" is looked up as "laser00".
        /// </summary>
        private const string baseStep = "00";

        public override Sprite picture => card.coreImage;

        public override string name => Localization.Get(card.nameKey + baseStep);

        private RewardItemConfig card => records.getRewardItemConfig(cardType)!;
    }

    /// <param name="row">Its place among the vehicles of <see cref="SummonRewardConfig"/>.</param>
    public sealed record Vehicle(int row) : AchieveReward(AchieveRewardType.Vehicle)
    {
        /// <summary>
        /// The same row indexes the pictures here and the names below, so both lists must keep one
        /// order.
        /// </summary>
        public override Sprite picture => records.getSummonRewardConfig().vehicleTypeSps[row];

        public override string name => Localization.Get(records.getSummonRewardConfig().vehicleNameKey[row]);
    }

    public sealed record Character(int row) : AchieveReward(AchieveRewardType.Character)
    {
        public override Sprite picture => records.getHeroConfig().heroTypeInfos[row].headIcon;

        public override string name => Localization.Get(records.getHeroConfig().heroTypeInfos[row].nameKey);

        /// <summary>
        /// The row that picks the icon and name is also the one unlocked in the save, so reordering
        /// heroTypeInfos changes who is shown.
        /// </summary>
        public override void give(bool needWriteFile) => DataSave.instance.unLockCharacter(row, needWriteFile);
    }

    public sealed record Weapon(int row, Sprite gun) : AchieveReward(AchieveRewardType.Weapon)
    {
        public override Sprite picture => gun;

        public override string name => Localization.Get(records.getMainWeaponConfigByIndex(row).nameKey);

        public override void give(bool needWriteFile) => DataSave.instance.unLockWeapon(row, needWriteFile);
    }
}
