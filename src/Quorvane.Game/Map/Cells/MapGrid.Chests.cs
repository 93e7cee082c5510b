using Quorvane.Engine.Maths;
using Quorvane.Game.Cards;

namespace Quorvane.Game.Map;

// The chests that a cell holds.
public sealed partial class MapGrid
{
    private const float extraChestDistance = 5;
    private const float shopProbability = 0.08f;
    private const float shopDistance = 8;

    private Vector3 chestPos => coreObj.chestRewardRoot.Position;

    /// <summary>The chest at a key's destination keeps the key's arrow until it is opened, whatever cards and skills do.</summary>
    private bool keepsItsArrow => curData.gridType == GridType.MoveChestDest;

    public void checkArrowGUI()
    {
        if (!keepsItsArrow)
            createArrowGUI();
    }

    public void clearArrowGUI()
    {
        if (!keepsItsArrow)
            curData.chestRewardMark?.clearArrowGUIMark();
    }

    /// <summary>Gives the cell's chest an arrow, if a card or the skill allows it.</summary>
    private void createArrowGUI()
    {
        if (ExploreRewardItem.showArrowGUI || run.hero.skillShowChestArrow)
            curData.chestRewardMark?.addArrowGUIMark(selfPos);
    }

    /// <summary>A chest cell has a chest on the first visit, and by chance a new one after that has been opened.</summary>
    private void setUpChest()
    {
        if (curData.firstData)
            run.tryCreateShop(shopProbability, chestPos + Vector3.FromYaw(Rng.Rules.Range(0, 360)) * shopDistance);
        if (curData.chestRewardMark is null && (curData.firstData || run.chestRewardManager.tryGetChestGrid()))
            createChest();
        createArrowGUI();
        curData.firstData = false;
    }

    private void createChest()
    {
        curData.chestRewardMark = placeLotteryChest(chestPos);
        checkExploreReward(chestPos);
    }

    private static void checkExploreReward(Vector3 point)
    {
        if (!Rng.Rules.Chance(ExploreRewardItem.extraProbability))
            return;

        for (var i = 0; i < ExploreRewardItem.extraChestNum; i++)
            placeLotteryChest(point + Vector3.UnitX.TurnedBy(Rng.Rules.Range(0, 360)) * extraChestDistance);
    }

    private void setUpMoveChestDest()
    {
        if (!curData.firstData || !run.isMoveChestUnlockDest(selfPos))
            return;

        var chest = factory.placeChest(ChestReward.ChestType.permanent, chestPos, needAppearVFX: false);
        chest.setArrowGUIMark(run.getMoveChestDestArrowGUI(selfPos));
        chest.gridChestPos = selfPos;
        curData.chestRewardMark = chest;
        curData.firstData = false;
    }

    private static ChestReward placeLotteryChest(Vector3 point) =>
        factory.placeChest(run.chestRewardManager.tryGetChest(), point, needAppearVFX: false);
}
