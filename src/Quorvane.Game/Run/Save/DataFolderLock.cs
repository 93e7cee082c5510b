namespace Quorvane.Game.Run;

/// <summary>
/// Keeps the data folder for one copy of the game. As long as the first copy holds it, a second one started on the same
/// folder is turned away before it has touched a file, so that neither writes over the other's progress. The lock is a
/// file that Windows shares with no one; elsewhere the system's advisory lock on it, which every copy asks for. A copy
/// that dies lets go of it with its other files.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string fileName = "Quorvane.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>The one line with which a second copy is turned away.</summary>
    public static string alreadyRunning(string folder) => $"Quorvane is already running with the data folder {folder}.";

    /// <summary>
    /// Takes the folder, making it if need be, and sweeps away the drafts of a copy that was killed as it wrote. A folder in
    /// which the lock cannot be made, such as a read-only one, is taken without it.
    /// </summary>
    /// <returns>Null if another copy holds the folder.</returns>
    public static DataFolderLock? take(string folder)
    {
        FileStream file;
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, fileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (SafeFile.isHeldElsewhere(failure))
        {
            return null;
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            return new DataFolderLock(null);
        }

        SafeFile.sweepDrafts(folder);
        return new DataFolderLock(file);
    }

    public void Dispose() => _file?.Dispose();
}
