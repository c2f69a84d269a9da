using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.App;

/// <summary>
/// What a render worker is handed on standard input by the process that started it, besides its options, so the work
/// every worker would repeat is done once: first a line with the worker's own slice of the batch's avatars in their
/// stored JSON form, then a line with the path of the batch's decoded pictures. Either line may be empty, or never
/// come; the worker then builds its slice from the seed, or decodes its pictures, itself.
/// </summary>
public sealed class RenderHandOver
{
    private readonly TaskCompletionSource<List<AvatarRecord>?> _records = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<DecodedPictureCache?> _pictures = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private RenderHandOver()
    {
    }

    /// <summary>The worker's avatars, in batch order; null when none were handed over or they cannot be read.</summary>
    public Task<List<AvatarRecord>?> Records => _records.Task;

    /// <summary>The batch's decoded pictures; null when there are none or the file cannot be used.</summary>
    public Task<DecodedPictureCache?> Pictures => _pictures.Task;

    /// <summary>Set in a worker's environment by the process that starts it: the hand-over comes on standard input.</summary>
    public const string Variable = "AVATARIUM_RENDER_HAND_OVER";

    /// <summary>Starts reading the hand-over in the background when this process is a worker; an empty one otherwise.</summary>
    public static RenderHandOver Receive() =>
        Environment.GetEnvironmentVariable(Variable) == "stdin" ? ReadInBackground(Console.In) : Empty();

    internal static RenderHandOver Empty()
    {
        var handOver = new RenderHandOver();
        handOver._records.SetResult(null);
        handOver._pictures.SetResult(null);
        return handOver;
    }

    internal static RenderHandOver ReadInBackground(TextReader input)
    {
        var handOver = new RenderHandOver();
        Task.Run(() =>
        {
            try
            {
                handOver._records.SetResult(ParseRecords(input.ReadLine()));
                handOver._pictures.SetResult(input.ReadLine() is { Length: > 0 } path ? DecodedPictureCache.Open(path) : null);
            }
            catch (IOException)
            {
                handOver._records.TrySetResult(null);
                handOver._pictures.TrySetResult(null);
            }
        });
        return handOver;
    }

    /// <summary>The first line a worker is sent: its avatars.</summary>
    internal static string RecordsLine(List<AvatarRecord> records) => StoreJson.Serialize(records);

    private static List<AvatarRecord>? ParseRecords(string? line)
    {
        if (string.IsNullOrEmpty(line)) return null;
        return StoreJson.TryDeserialize(line, out List<AvatarRecord>? records, out _) && records != null && !records.Contains(null!) ? records : null;
    }
}
