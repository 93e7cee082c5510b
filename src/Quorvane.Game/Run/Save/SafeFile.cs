namespace Quorvane.Game.Run;

/// <summary>How everything that the player would miss is written to disk, and how a failing disk is told from bad content.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file in one stroke: whenever the program dies, the path holds the old content or the new.</summary>
    public static void replace(string filePath, byte[] content)
    {
        new FileInfo(filePath).Directory?.Create();
        var draftPath = filePath + ".tmp";
        using (var draft = File.Create(draftPath))
        {
            draft.Write(content);
            draft.Flush(flushToDisk: true);
        }

        File.Move(draftPath, filePath, overwrite: true);
    }

    /// <summary>Whether a file could not be read or written, as against a fault in what it holds.</summary>
    public static bool isDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
