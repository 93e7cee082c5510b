using System.Runtime.InteropServices;

namespace Quorvane.Game.Run;

/// <summary>How everything that the player would miss is written to disk, and how a failing disk is told from bad content.</summary>
public static class SafeFile
{
    /// <summary>The ending of a draft, which a file's name and a name of its own lie before.</summary>
    public const string draftEnding = ".tmp";

    private const string draftNameFormat = "N";

    /// <summary>How long a read waits for a file that another program holds, as a backup or a virus scanner does for a moment.</summary>
    private const int readAttempts = 20;
    private const int pauseMilliseconds = 100;

    private const int readOnly = 0;

    // What the system reports when another process holds a file: Windows' sharing and lock violations, and EWOULDBLOCK.
    private const int sharingViolation = 32;
    private const int lockViolation = 33;
    private const int linuxWouldBlock = 11;
    private const int bsdWouldBlock = 35;

    // What it reports for a full disk and a read-only one: Windows' codes, then those of Linux and the BSDs, where the
    // player's share of the disk has a number of its own.
    private const int windowsDiskFull = 112;
    private const int windowsHandleDiskFull = 39;
    private const int windowsWriteProtect = 19;
    private const int noSpace = 28;
    private const int readOnlyFileSystem = 30;
    private const int linuxQuotaExceeded = 122;
    private const int bsdQuotaExceeded = 69;

    [ProcessWide("The save decides it once it has tried its file.")]
    private static volatile string? s_folderLeftAlone;

    /// <summary>
    /// Has every write in a folder fail as the disk's own refusals do, until another folder or none is named. The save asks
    /// it while it cannot read its file: whatever lies beside a record that may be sound is left as that record has it.
    /// </summary>
    public static void leaveAlone(string? folder) => s_folderLeftAlone = folder is null ? null : Path.GetFullPath(folder);

    /// <summary>
    /// Replaces the file in one stroke: whenever the program dies, the path holds the old content or the new, and the new
    /// stays once the folder is flushed. Each write drafts under a name of its own, so no writer renames another's draft.
    /// </summary>
    public static void replace(string filePath, byte[] content) => replace(filePath, content, beforeRename: static () => { });

    /// <inheritdoc cref="replace(string, byte[])"/>
    /// <param name="beforeRename">Called when the draft is whole and not yet renamed, the moment at which rival writers meet.</param>
    public static void replace(string filePath, byte[] content, Action beforeRename)
    {
        var folder = refuseIfLeftAlone(filePath);
        Directory.CreateDirectory(folder);
        var draftPath = $"{filePath}.{Guid.NewGuid().ToString(draftNameFormat)}{draftEnding}";
        try
        {
            using (var draft = new FileStream(draftPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                draft.Write(content);
                draft.Flush(flushToDisk: true);
            }

            beforeRename();
            File.Move(draftPath, filePath, overwrite: true);
        }
        catch (Exception failure) when (isDiskFailure(failure))
        {
            deleteIfAllowed(draftPath);
            throw;
        }

        flushFolder(folder);
    }

    /// <summary>Moves a file that makes no sense out of the way, under a name beside it, so that it can still be looked at.</summary>
    public static void setAside(string filePath, string asidePath)
    {
        refuseIfLeftAlone(filePath);
        File.Move(filePath, asidePath);
    }

    /// <summary>
    /// The whole file, or nothing if there is none. A file that another program holds is asked for again for a moment.
    /// </summary>
    /// <exception cref="IOException">The file is still held, or the disk fails.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] read(string filePath) => patiently(() => File.Exists(filePath) ? File.ReadAllBytes(filePath) : []);

    /// <summary>Does something to a file, and again for a moment while the disk refuses, as it does while another program holds the file.</summary>
    /// <exception cref="IOException">The disk still refuses.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may still not be had.</exception>
    public static T patiently<T>(Func<T> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return work();
            }
            catch (Exception failure) when (isDiskFailure(failure) && attempt < readAttempts)
            {
                Thread.Sleep(pauseMilliseconds);
            }
        }
    }

    /// <summary>Deletes the drafts in a folder that writers killed in mid-write left. Only for whoever alone writes there.</summary>
    public static void sweepDrafts(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*" + draftEnding))
        {
            var ownName = Path.GetExtension(Path.GetFileNameWithoutExtension(file)).TrimStart('.');
            if (Guid.TryParseExact(ownName, draftNameFormat, out _))
                deleteIfAllowed(file);
        }
    }

    /// <summary>Whether a file could not be read or written, as against a fault in what it holds.</summary>
    public static bool isDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether another process has the file, as against a disk that fails.</summary>
    public static bool isHeldElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? (failure.HResult & 0xFFFF) is sharingViolation or lockViolation
        : failure.HResult == (OperatingSystem.IsLinux() ? linuxWouldBlock : bsdWouldBlock);

    /// <summary>Why a disk failure kept a file from being written: what the player is told, and a line for the log that names the place.</summary>
    public static (SaveTrouble trouble, string reason) whyNotWritten(Exception failure, string filePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath))!;
        if (fileInPlaceOf(folder) is { } file)
        {
            return (SaveTrouble.folderLocked, file == folder
                ? $"the data folder {folder} is a file, not a folder"
                : $"the data folder {folder} cannot be made, for {file} is a file");
        }

        var code = OperatingSystem.IsWindows() ? failure.HResult & 0xFFFF : failure.HResult;
        var isFull = OperatingSystem.IsWindows()
            ? code is windowsDiskFull or windowsHandleDiskFull
            : code == noSpace || code == (OperatingSystem.IsLinux() ? linuxQuotaExceeded : bsdQuotaExceeded);
        var (trouble, reason) = failure switch
        {
            _ when isFull => (SaveTrouble.diskFull, "the disk is full"),
            IOException held when isHeldElsewhere(held) => (SaveTrouble.fileInUse, $"another program holds {filePath}"),
            _ when isHeldElsewhere(filePath) => (SaveTrouble.fileInUse, $"another program holds {filePath}"),
            UnauthorizedAccessException => (SaveTrouble.folderLocked, $"{filePath} may not be written"),
            _ when code == (OperatingSystem.IsWindows() ? windowsWriteProtect : readOnlyFileSystem) =>
                (SaveTrouble.folderLocked, $"the disk of {folder} is read-only"),
            _ => (SaveTrouble.diskFailing, "the disk refused it"),
        };
        return (trouble, $"{reason} ({failure.Message.TrimEnd('.')})");
    }

    /// <summary>
    /// Makes a rename in the folder last through a crash of the system. Windows has no flush of a folder and leaves the rename
    /// to its file system's journal; a folder that cannot be flushed keeps it for as long as the system stays up.
    /// </summary>
    private static void flushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = open(folder, readOnly);
        if (handle < 0)
            return;

        _ = fsync(handle);
        _ = close(handle);
    }

    /// <returns>The folder of the file.</returns>
    private static string refuseIfLeftAlone(string filePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath))!;
        if (s_folderLeftAlone is { } leftAlone && isWithin(folder, leftAlone))
            throw new IOException($"Nothing is written in {leftAlone} while the save there cannot be read.");
        return folder;
    }

    private static bool isWithin(string folder, string outer) =>
        folder == outer || folder.StartsWith(Path.TrimEndingDirectorySeparator(outer) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The file that stands where the folder or one of those around it should be, if one does.</summary>
    private static string? fileInPlaceOf(string folder)
    {
        for (var place = folder; place is not null; place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return place;
        }

        return null;
    }

    /// <summary>
    /// Whether another program has the file open. Windows refuses the rename over such a file as if the folder were closed
    /// to the game, so only a look at the file itself tells the two apart. Elsewhere an open file is replaced all the same.
    /// </summary>
    private static bool isHeldElsewhere(string filePath)
    {
        if (!OperatingSystem.IsWindows())
            return false;

        try
        {
            using var probe = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException failure)
        {
            return isHeldElsewhere(failure);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void deleteIfAllowed(string filePath)
    {
        try
        {
            File.Delete(filePath);
        }
        catch (Exception failure) when (isDiskFailure(failure))
        {
            // The owner of the folder sweeps it away at the next start.
        }
    }

    [DllImport("libc")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
