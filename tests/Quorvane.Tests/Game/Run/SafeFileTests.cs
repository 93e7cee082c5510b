using Quorvane.Tests.Desktop;

namespace Quorvane.Tests.Game.Run;

public sealed class SafeFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, "KeshData");

    public void Dispose() => _folder.Dispose();

    // Another system's renames differ: there a reader may hold a writer back, and is not asked to.
    [LinuxFact]
    public void Writers_of_one_file_finish_their_own_drafts_and_a_reader_only_ever_finds_a_whole_one()
    {
        byte[][] contents = [.. Enumerable.Range(1, 4).Select(writer => Enumerable.Repeat((byte)writer, 64 * 1024).ToArray())];
        SafeFile.replace(FilePath, contents[0]);
        using var stop = new CancellationTokenSource();
        var reader = Task.Run(() =>
        {
            var found = new List<byte[]>();
            while (!stop.IsCancellationRequested)
                found.Add(File.ReadAllBytes(FilePath));
            return found;
        });

        WriteInTurn(contents, writer: 0);
        Assert.Equal(contents[0], File.ReadAllBytes(FilePath));

        Parallel.ForEach(contents, content =>
        {
            for (var write = 0; write < 25; write++)
                SafeFile.replace(FilePath, content);
        });
        stop.Cancel();

        Assert.All(reader.Result, found => Assert.Contains(contents, content => content.AsSpan().SequenceEqual(found)));
        Assert.Equal(["KeshData"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_second_copy_is_kept_off_the_data_folder_without_touching_it_until_the_first_lets_go()
    {
        var stale = Path.Combine(_folder.Path, $"KeshData.{Guid.NewGuid():N}.tmp");
        File.WriteAllText(stale, "half a save");
        File.WriteAllText(FilePath, "a whole one");
        File.WriteAllText(Path.Combine(_folder.Path, "KeshData.old.tmp"), "the player's own");

        using (var first = DataFolderLock.take(_folder.Path))
        {
            Assert.NotNull(first);
            Assert.Equal(["KeshData", "KeshData.old.tmp", "Quorvane.lock"], Listing().Select(file => file.Name));
            var listing = Listing();

            Assert.Null(DataFolderLock.take(_folder.Path));
            Assert.Equal(listing, Listing());
        }

        using var next = DataFolderLock.take(_folder.Path);
        Assert.NotNull(next);
    }

    /// <summary>
    /// Holds each writer between its draft and its rename while the next one writes whole, where writers that shared one
    /// draft took it from under each other. The order is what counts, so one thread plays them all, on any number of cores.
    /// </summary>
    private void WriteInTurn(byte[][] contents, int writer) => SafeFile.replace(FilePath, contents[writer], beforeRename: () =>
    {
        if (writer + 1 < contents.Length)
            WriteInTurn(contents, writer + 1);
    });

    private (string Name, long Length, DateTime Written)[] Listing() =>
        [.. new DirectoryInfo(_folder.Path).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc)).OrderBy(file => file.Name, StringComparer.Ordinal)];
}
