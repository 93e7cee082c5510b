using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Map;

/// <summary>A chest, which opens once the hero has stood by it for long enough. It outlives the cell that it stands in.</summary>
public sealed partial class ChestReward : Component
{
    /// <summary>How high above the ground a chest's node is placed.</summary>
    public const float hoverHeight = 1.2f;

    private const int addHealthNum = 1;
    private const float levelShare = 0.5f;
    private const float doneVFXScale = 2;
    private const float spinPerStep = 5;

    private readonly EventHelper _evt = new();

    /// <summary>Where the key in this chest leads.</summary>
    private Vector2Int? _moveChestPos;

    private IObjectiveMark? arrowGUIMark;

    public required StandProgress standProgress { get; init; }

    /// <summary>The part that turns, with every look below it.</summary>
    public required Node chestModelTrans { get; init; }

    public required Node baseChestMeshRoot { get; init; }
    public required Node permanentMeshRoot { get; init; }
    public required Node summonMeshRoot { get; init; }
    public required Node moveChestKeyMeshRoot { get; init; }
    public required Node tapesMeshRoot { get; init; }
    public required MateChestChoose teamMateMeshRoot { get; init; }

    // One entry for each kind, from gainMoney on.
    public required Node[] chestVFXs { get; init; }
    public required float[] unlockTime { get; init; }
    public required Template<VFXBase>?[] doneVFXPrefab { get; init; }

    public required Template<VFXBase> appearVFXPrefab { get; init; }

    /// <summary>For a chest that is part of a scene: it sets itself up as this kind.</summary>
    public ChestType debugInitType { get; init; }

    public ChestType cType { get; private set; }

    public int moneyTypeAddMoney { get; set; } = 50;

    /// <summary>The key's destination that opening this chest completes, if it stands on one.</summary>
    public Vector2Int? gridChestPos { get; set; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    private int kindIndex => cType - ChestType.gainMoney;

    /// <summary>Call it once the chest is in its place. A kind that has nothing left to give becomes experience.</summary>
    public void init(ChestType kind, bool needAppearVFX)
    {
        cType = reserveReward(kind) ? kind : ChestType.gainEXP;
        showLook();
        standProgress.progressTime = unlockTime[kindIndex];
        standProgress.init();
        if (!needAppearVFX)
            return;

        appearVFXPrefab.Spawn(Node.Position);
        SoundType.GetChestSkill.play();
    }

    public void addArrowGUIMark(Vector2Int cell)
    {
        var arrow = run.spawnArrowGUI(isMoveChest: false);
        arrow.setPos(cell);
        setArrowGUIMark(arrow);
    }

    /// <summary>Takes over an arrow, in place of any that it has, to give it back when it is opened.</summary>
    public void setArrowGUIMark(IObjectiveMark arrow)
    {
        clearArrowGUIMark();
        arrowGUIMark = arrow;
    }

    public void clearArrowGUIMark()
    {
        if (arrowGUIMark is not null)
            run.returnArrowGUI(arrowGUIMark);
        arrowGUIMark = null;
    }

    protected override void OnCreate()
    {
        standProgress.progressDoneAction += progressDone;
        if (debugInitType != ChestType.none)
            init(debugInitType, needAppearVFX: true);
    }

    protected override void OnStep()
    {
        if (cType == ChestType.teamMate)
            chestModelTrans.Yaw = Scalars.LerpAngle(chestModelTrans.Yaw, (run.getHeroPos() - Node.Position).Yaw, Time.Step);
        else
            chestModelTrans.Yaw += spinPerStep;
    }

    private bool reserveReward(ChestType kind) => kind switch
    {
        ChestType.moveChestKey => (_moveChestPos = run.getNewMoveChestDest()) is not null,
        ChestType.teamMate => teamMateMeshRoot.createMateType(),
        _ => true,
    };

    private void showLook()
    {
        for (var i = 0; i < chestVFXs.Length; i++)
            chestVFXs[i].Active = i == kindIndex;

        baseChestMeshRoot.Active = cType is ChestType.gainMoney or ChestType.gainHealth or ChestType.gainEXP;
        summonMeshRoot.Active = cType == ChestType.summon;
        permanentMeshRoot.Active = cType == ChestType.permanent;
        moveChestKeyMeshRoot.Active = cType == ChestType.moveChestKey;
        tapesMeshRoot.Active = cType == ChestType.tapes;
        teamMateMeshRoot.Node.Active = cType == ChestType.teamMate;
    }

    private void progressDone()
    {
        giveReward();
        doneVFXPrefab[kindIndex]?.Spawn(Node.Position).Node.SetUniformScale(doneVFXScale);
        SoundType.OpenChest.play();
        if (gridChestPos is { } destination)
            run.checkChestDestDone(destination);
        clearArrowGUIMark();
        Node.Destroy();
    }

    private void giveReward()
    {
        switch (cType)
        {
            case ChestType.gainMoney:
                run.extraGainMoney += moneyTypeAddMoney;
                run.hero.showGainMoneyVFXNum(moneyTypeAddMoney);
                break;
            case ChestType.gainHealth:
                run.hero.addHealth(addHealthNum);
                break;
            case ChestType.gainEXP:
                _evt.fireEvent(CommonEvent.ID.enemyDie, levelShare * run.hero.curUpgradeEXP);
                break;
            case ChestType.summon:
                run.popupSummonPanel();
                break;
            case ChestType.permanent:
                run.popupPermanentPanel();
                break;
            case ChestType.moveChestKey when _moveChestPos is { } destination:
                run.unlockMoveChest(destination);
                break;
            case ChestType.teamMate:
                teamMateMeshRoot.createMateToFollow();
                break;
            case ChestType.tapes:
                run.tapeManager.unlockRandomTape();
                run.hero.addHealth(addHealthNum);
                break;
        }
    }
}
