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

    /// <summary>
    /// Replaces the file in one stroke: whenever the program dies, the path holds the old content or the new, and the new
    /// stays once the folder is flushed. Each write drafts under a name of its own, so no writer renames another's draft.
    /// </summary>
    public static void replace(string filePath, byte[] content) => replace(filePath, content, beforeRename: static () => { });

    /// <inheritdoc cref="replace(string, byte[])"/>
    /// <param name="beforeRename">Called when the draft is whole and not yet renamed, the moment at which rival writers meet.</param>
    public static void replace(string filePath, byte[] content, Action beforeRename)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath))!;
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

    /// <summary>
    /// The whole file, or nothing if there is none. A file that another program holds is asked for again for a moment.
    /// </summary>
    /// <exception cref="IOException">The file is still held, or the disk fails.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] read(string filePath)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return File.Exists(filePath) ? File.ReadAllBytes(filePath) : [];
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
