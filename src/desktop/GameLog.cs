namespace Quorvane.Vellomar.Desktop;

/// <summary>Writes the log to the console and to a file. A full file replaces the one old file.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";
    public const long LargestFile = 1 << 20;

    private readonly string _path;
    private readonly TextWriter _console;
    private StreamWriter? _file;

    /// <summary>Creates the data folder, or throws a <see cref="StartupException"/> if it cannot be written.</summary>
    public GameLog(string dataFolder, TextWriter console)
    {
        _console = console;
        _path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.Create(Path.Combine(dataFolder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _file = Open();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the data folder \"{dataFolder}\" cannot be written. {exception.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        var line = entry.Kind == LogKind.Info ? entry.Message : $"[{entry.Kind}] {entry.Message}";

        // The JSON reader quotes the end of a file as a zero byte, which would make tools take the log for binary.
        line = line.Replace("\0", "\\0");
        _console.WriteLine(line);
        try
        {
            if (_file?.BaseStream.Length >= LargestFile)
            {
                _file.Dispose();
                File.Move(_path, _path + ".old", overwrite: true);
                _file = Open();
            }

            _file?.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game.
            _file = null;
            _console.WriteLine($"[{LogKind.Warning}] {FileName} is no longer written: {exception.Message}");
        }
    }

    public void Dispose() => _file?.Dispose();

    private StreamWriter Open() =>
        new(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };
}
