namespace Quorvane.Playtest;

/// <summary>What a player would choose in the menu before a run, and the seed of its luck.</summary>
public sealed record RunSetup
{
    public GamePlayInstance.GameplayMode Mode { get; init; } = GamePlayInstance.GameplayMode.Classic;
    public int Difficulty { get; init; }
    public int Hero { get; init; }
    public EquipFactory.MainWeaponType Weapon { get; init; } = EquipFactory.MainWeaponType.handGun;
    public SkillInstant.SkillType Skill { get; init; } = SkillInstant.SkillType.Shield;
    public ulong Seed { get; init; } = 1;

    /// <summary>The gun's place in the menu's list and in the save.</summary>
    public int WeaponRow => Array.FindIndex(ConfigInstance.instance.getMainWeaponConfigs(), row => row.weaponType == Weapon);

    /// <summary>Puts the choices where the menu would leave them.</summary>
    public void Apply()
    {
        GamePlayInstance.gameplayMode = Mode;
        DataSave.instance.curGameChooseDiffLevel = Difficulty;
        Game.Heroes.Hero.heroTypeIndex = MainMenu.heroTypeIndex = Hero;
        Game.Heroes.Hero.mainWeaponType = Weapon;
        Game.Heroes.Hero.skillType = Skill;
        MainMenu.mainWeaponTypeIndex = WeaponRow;
        MainMenu.skillTypeIndex = (int)Skill;
        Rng.Rules.Seed(Seed);
        Rng.Looks.Seed(Seed);
    }
}
