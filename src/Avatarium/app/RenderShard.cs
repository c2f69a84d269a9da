using System.Globalization;
namespace Avatarium.App;

/// <summary>
/// The K-th of M equal slices of a batch ("--shard K/M"): consecutive jobs, sizes differing by at most one, so
/// the slices 1/M to M/M together are exactly the whole batch, in order.
/// </summary>
public readonly record struct RenderShard(int Index, int Count)
{
    public const int MaxCount = 10_000;

    public static RenderShard? Parse(string? text)
    {
        string[] parts = (text ?? "").Split('/');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            || count < 1 || count > MaxCount || index < 1 || index > count)
        {
            return null;
        }
        return new RenderShard(index, count);
    }

    /// <summary>The range of this slice in a batch of <paramref name="total"/> jobs.</summary>
    public Range Of(int total) => new((int)((long)total * (Index - 1) / Count), (int)((long)total * Index / Count));

    public override string ToString() => Index.ToString(CultureInfo.InvariantCulture) + "/" + Count.ToString(CultureInfo.InvariantCulture);
}
