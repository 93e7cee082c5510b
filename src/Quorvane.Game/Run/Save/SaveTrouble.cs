namespace Quorvane.Game.Run;

/// <summary>What keeps the save from the disk, in the terms in which a player is told of it.</summary>
public enum SaveTrouble
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    diskFull,

    /// <summary>The folder or the file may not be written: a read-only disk, missing rights, or a file where the folder should be.</summary>
    folderLocked,

    /// <summary>Another program has the file open and shares it with no one.</summary>
    fileInUse,

    /// <summary>Anything else that the disk refuses.</summary>
    diskFailing,
}
