using System.Globalization;
using System.Text;

namespace Quorvane.Engine.Diagnostics;

/// <summary>
/// Copies the log to a file until disposed. A full file takes the place of the one before it ("name.old.log"), so the two
/// together stay within twice the limit. A folder that cannot be written costs the lines and nothing more.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int DefaultLimit = 512 * 1024;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly int _limit;

    public LogFile(string path, int limitInBytes = DefaultLimit)
    {
        _path = Path.GetFullPath(path);
        _limit = limitInBytes;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}\n"));
        try
        {
            lock (_gate)
                Append(line.AsSpan(0, Math.Min(line.Length, _limit)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The log is where this would have been reported.
        }
    }

    // Lines are rare, so the file is opened for each: a crash then loses none of them.
    private void Append(ReadOnlySpan<byte> line)
    {
        var file = new FileInfo(_path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > _limit)
            File.Move(_path, Path.ChangeExtension(_path, ".old" + file.Extension), overwrite: true);

        File.AppendAllBytes(_path, line);
    }
}
