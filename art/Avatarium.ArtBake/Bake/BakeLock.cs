namespace Avatarium.ArtBake.Bake;

/// <summary>One bake at a time per work tree: parallel builds wait for each other instead of racing on the outputs.</summary>
public sealed class BakeLock : IDisposable
{
    private readonly FileStream _stream;

    private BakeLock(FileStream stream) => _stream = stream;

    public static BakeLock Acquire(string path, TimeSpan timeout)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            try
            {
                return new BakeLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                Thread.Sleep(200);
            }
        }
    }

    public void Dispose() => _stream.Dispose();
}
