using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>The player's character. Its health, shield, experience and stats each have a file of their own.</summary>
public sealed partial class Hero : Component
{
    private readonly EventHelper _evt = new();
    private readonly HeroConfig.HeroAddition _addition = new();
    private readonly List<int> remainMatePosList = [];

    public Hero() => _moveSpeedBuff = new TimedRatio(ratio => _addition.moveSpeedRatio += ratio);

    // The menu's choices, which outlive the run.
    [ProcessWide("A choice in the main menu, which the next run plays too.")]
    public static int heroTypeIndex { get; set; }
    [ProcessWide("A choice in the main menu, which the next run plays too.")]
    public static EquipFactory.MainWeaponType mainWeaponType { get; set; } = EquipFactory.MainWeaponType.handGun;
    [ProcessWide("A choice in the main menu, which the next run plays too.")]
    public static SkillInstant.SkillType skillType { get; set; } = SkillInstant.SkillType.GetChest;

    public required EquipSystem equipSystem { get; init; }
    public required SkillInstant skillInstant { get; init; }
    public required Collider capsuleCollider { get; init; }
    public required CharacterModelChange characterModelChange { get; init; }

    /// <summary>The figure with its gun, which is hidden while the hero drives.</summary>
    public required Node model { get; init; }

    public required HeroEffects effects { get; init; }

    /// <summary>The places around the hero that team-mates keep to.</summary>
    public required Node[] mateFollowPos { get; init; }

    public Vector3 pos => Node.Position;

    private static HeroConfig heroConfig => ConfigInstance.instance.getHeroConfig();

    private static HeroConfig.HeroTypeInfo heroType => heroConfig.heroTypeInfos[heroTypeIndex];

    public void init()
    {
        characterModelChange.changeModel(heroTypeIndex, heroType.isMan);
        equipSystem.equipMainWeapon(mainWeaponType);
        skillInstant.init(skillType, GamePlayInstance.instance!.overlays.skillGUIRoot);
        curHealth = healthMax;
        setUpHero(heroType);
        remainMatePosList.AddRange(Enumerable.Range(0, mateFollowPos.Length));
        _evt.addListener(CommonEvent.ID.enemyDie, onEnemyDie);
        _evt.fireEvent(CommonEvent.ID.heroMaxHealth, healthMax);
        _colliderPos = capsuleCollider.Center;
    }

    public void unInit()
    {
        _evt.removeAllListener();
        skillInstant.unInit();
    }

    public MainWeaponBase getMainWeapon() => equipSystem.theMainWeapon;

    /// <summary>Swaps the crosshair for the system pointer, or back.</summary>
    public void showHideAimGUI(bool show)
    {
        equipSystem.showHideAimGUI(show);
        Screen.PointerVisible = !show;
    }

    /// <summary>Hands one of the free follow places to a team-mate for good.</summary>
    public Node getRandomMateFollowPos() => mateFollowPos[Rng.Rules.Take(remainMatePosList)];

    public void showMiss() => effects.showMiss();

    public void showGainMoneyVFXNum(int money) => effects.showMoney(money);
}
