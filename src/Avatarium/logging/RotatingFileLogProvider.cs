using Microsoft.Extensions.Logging;
namespace Avatarium.Logging;

/// <summary>
/// Appends every log entry to one file (logs/avatarium.log in the data folder). When the file reaches its size
/// cap it becomes avatarium.1.log, the older ones move up one number, and the oldest beyond the kept count is
/// deleted, so the folder never grows past (kept + 1) x cap. A file that cannot be written turns this log off
/// with one line on the error stream: logging never stops the app.
/// </summary>
public sealed class RotatingFileLogProvider : ILoggerProvider
{
    public const string FolderName = "logs";
    public const string FileStem = "avatarium";

    private readonly object _gate = new();
    private readonly string _folder;
    private readonly long _maxBytes;
    private readonly int _keptFiles;
    private StreamWriter? _writer;
    private bool _failed;

    public RotatingFileLogProvider(string dataDir, long maxBytes = 1024 * 1024, int keptFiles = 3)
    {
        _folder = Path.Combine(dataDir, FolderName);
        _maxBytes = maxBytes;
        _keptFiles = keptFiles;
    }

    /// <summary>The file being written now.</summary>
    public string CurrentFile => Path.Combine(_folder, FileStem + ".log");

    /// <summary>The n-th older file (1 is the newest of them).</summary>
    public string OldFile(int n) => Path.Combine(_folder, FileStem + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".log");

    public ILogger CreateLogger(string categoryName) => new FileLogger(this, categoryName);

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Write(string line)
    {
        lock (_gate)
        {
            if (_failed) return;
            try
            {
                if (_writer != null && _writer.BaseStream.Length >= _maxBytes)
                {
                    _writer.Dispose();
                    _writer = null;
                    Rotate();
                }
                if (_writer == null)
                {
                    Directory.CreateDirectory(_folder);
                    if (File.Exists(CurrentFile) && new FileInfo(CurrentFile).Length >= _maxBytes) Rotate();
                    var stream = new FileStream(CurrentFile, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                    _writer = new StreamWriter(stream) { AutoFlush = true };
                }
                _writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _failed = true;
                _writer?.Dispose();
                _writer = null;
                Console.Error.WriteLine($"Avatarium: the log file {CurrentFile} cannot be written ({e.Message}); the log goes to the terminal only.");
            }
        }
    }

    private void Rotate()
    {
        if (_keptFiles < 1)
        {
            File.Delete(CurrentFile);
            return;
        }
        File.Delete(OldFile(_keptFiles));
        for (int n = _keptFiles - 1; n >= 1; n--)
            if (File.Exists(OldFile(n))) File.Move(OldFile(n), OldFile(n + 1));
        File.Move(CurrentFile, OldFile(1));
    }

    private sealed class FileLogger(RotatingFileLogProvider owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) owner.Write(LogLine.ForFile(DateTime.Now, logLevel, category, formatter(state, exception), exception));
        }
    }
}
