using Avatarium.Logging;

namespace Avatarium.Store;

/// <summary>A stored integer without a cache: every call reads or writes the store.</summary>
public class StoredInt : StoredValue
{
    public StoredInt(string name) => SetKey(name);

    /// <summary>The stored integer, 0 when absent (or unreadable as an integer, then kept aside by the store).</summary>
    public int Get() => KeyValueStore.GetInt(Key);

    /// <summary>Stores the value; false when the write failed and the store keeps the old one.</summary>
    public bool Set(int val) => KeyValueStore.Save(Key, val);

    /// <summary>
    /// Stores the stored value plus <paramref name="val"/> (which may be negative; no clamping) and returns it.
    /// A sum beyond 32 bits, or a failed write, is refused with a log line: the store keeps its value, which is returned.
    /// </summary>
    public int Add(int val)
    {
        int cur = Get();
        int next;
        try
        {
            next = checked(cur + val);
        }
        catch (OverflowException)
        {
            AppLogger.Error(string.Format("StoredInt: {0} would overflow at {1} + {2}, so it was not changed", Key, cur, val));
            return cur;
        }
        return Set(next) ? next : cur;
    }

    /// <summary>As <see cref="Add"/>, for a caller that must know whether it happened: false when the sum would pass
    /// 32 bits or the write failed, and then the stored value is unchanged.</summary>
    public bool TryAdd(int val) => CanAdd(val) && Set(Get() + val);

    /// <summary>
    /// The stored value plus <paramref name="val"/>, for a caller that writes it in one transaction with other keys
    /// (check <see cref="CanAdd"/> first: a sum beyond 32 bits throws).
    /// </summary>
    public (string Key, object Value) StoredValuePlus(int val) => (Key, checked(Get() + val));

    /// <summary>True when the stored value plus <paramref name="val"/> stays within 32 bits.</summary>
    public bool CanAdd(int val)
    {
        long next = (long)Get() + val;
        return next is >= int.MinValue and <= int.MaxValue;
    }

    /// <summary>True only when the stored value minus <paramref name="subtractNum"/> is greater than 0 (an equal value is not enough).</summary>
    public bool Exceeds(int subtractNum) => (long)Get() - subtractNum > 0;
}
