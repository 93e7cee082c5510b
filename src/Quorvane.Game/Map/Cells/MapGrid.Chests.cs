namespace Quorvane.Game.Map;

// The chests that a cell holds.
public sealed partial class MapGrid
{
    private const float extraChestDistance = 5;
    private const float shopProbability = 0.08f;
    private const float shopDistance = 8;

    private Vector3 chestPos => coreObj.chestRewardRoot.Position;

    /// <summary>Gives a chest cell's chest an arrow, if a card or the skill allows it. A key's destination always has its own.</summary>
    public void checkArrowGUI()
    {
        if (curData.gridType == GridType.Chest && (ExploreRewardItem.showArrowGUI || run.hero.skillShowChestArrow))
            curData.chestRewardMark?.addArrowGUIMark();
    }

    public void clearArrowGUI() => curData.chestRewardMark?.clearArrowGUIMark();

    /// <summary>A chest cell has a chest on the first visit, and by chance a new one after that has been opened.</summary>
    private void setUpChest()
    {
        if (curData.firstData)
            run.tryCreateShop(shopProbability, chestPos + Vector3.FromYaw(Rng.Rules.Range(0, 360)) * shopDistance);
        if (curData.chestRewardMark is null && (curData.firstData || run.chestRewardManager.tryGetChestGrid()))
            createChest();
        checkArrowGUI();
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

        var chest = run.gridFactory.placeChest(ChestReward.ChestType.permanent, chestPos, needAppearVFX: false);
        chest.gridChestPos = selfPos;
        curData.chestRewardMark = chest;
        curData.firstData = false;
    }

    private static ChestReward placeLotteryChest(Vector3 point) =>
        run.gridFactory.placeChest(run.chestRewardManager.tryGetChest(), point, needAppearVFX: false);
}
