namespace Quorvane.Game.Run;

/// <summary>One event on the bus: what happened, who is to hear of it, and at most one value.</summary>
public readonly record struct CommonEvent(CommonEvent.ID eventID, long receiverID, object? eventData)
{
    /// <summary>An event addressed to nobody.</summary>
    public CommonEvent(ID eventID, object? eventData) : this(eventID, IDAllocator.NOBODY, eventData)
    {
    }

    /// <summary>The kinds of event. The kind decides the type of the value.</summary>
    public enum ID
    {
        /// <summary>int: the capacity of the clip.</summary>
        mainWeaponBulletCapacity,
        /// <summary>int: the rounds now in the clip.</summary>
        mainWeaponBulletChange,
        /// <summary>int: the hero's maximum health.</summary>
        heroMaxHealth,
        /// <summary>int: the hero's health.</summary>
        heroHealthChange,
        /// <summary>int: the most shield blocks the hero can have.</summary>
        heroMaxBlock,
        /// <summary>int: the hero's shield blocks.</summary>
        heroBlockChange,
        /// <summary>bool: true on entering a vehicle, false on leaving it.</summary>
        heroDrive,
        /// <summary>float: the experience to add.</summary>
        enemyDie,
        /// <summary>float: progress toward the next level, from 0 to 1.</summary>
        heroExpChange,
        /// <summary>int: the new level.</summary>
        heroLevelUp,
        /// <summary>bool: whether a rebirth is in hand.</summary>
        heroRebornTrigger,
        heroHurt,
        goldChange,
        /// <summary>bool: whether arrows are to point at chests.</summary>
        chestArrowCheck,
        rewardPanelGet,
        refreshHoldBuild,
        /// <summary>float: a factor on the skill's cooldown.</summary>
        skillCDScale,
        gameMoneyChange,
        /// <summary>The cell of the tower.</summary>
        towerDestDone,
        gameplayCancelUI,
        nestDestroyDone,
        /// <summary>int: seconds until the nest tracker returns.</summary>
        nestTrackerRebornCount,
        /// <summary>GuardTipsInfo: the wave that starts.</summary>
        guardStartWave,
        /// <summary>GuardTipsInfo: the rest that starts.</summary>
        guardStartRest,
        /// <summary>float: the share of its health that the guarded core recovers.</summary>
        guardAddHealth,
        /// <summary><see cref="SceneInteractInfo"/>: something came within reach, or left it.</summary>
        Interact,
        /// <summary><see cref="SceneInteractInfo"/>: the on-screen button that was pressed.</summary>
        UIClickInteract,
    }

    /// <summary>The value, as the type that this kind of event carries.</summary>
    public T data<T>() =>
        eventData is T value ? value : throw new InvalidCastException($"{eventID} carries no {typeof(T).Name}.");
}
