namespace Avatarium.Engine;

/// <summary>Where each item of a vertical list starts, measured down from the content's top, and which items a window covers.</summary>
internal sealed class ItemOffsets
{
    private float[] _tops = new float[1];
    private float[] _heights = Array.Empty<float>();

    public int Count { get; private set; }

    /// <summary>Total height: padding, items and the spacing between them.</summary>
    public float ContentHeight { get; private set; }

    public void Build(int count, Func<int, float> height, float spacing, float paddingTop, float paddingBottom)
    {
        if (_tops.Length < count + 1) _tops = new float[count + 1];
        if (_heights.Length < count) _heights = new float[count];
        Count = count;
        float y = paddingTop;
        for (int i = 0; i < count; i++)
        {
            float h = height(i);
            if (!float.IsFinite(h) || h < 0) throw new ArgumentOutOfRangeException(nameof(height), $"Item {i} has height {h}; heights must be finite and not negative.");
            _tops[i] = y;
            _heights[i] = h;
            y += h + (i < count - 1 ? spacing : 0f);
        }
        _tops[count] = y;
        ContentHeight = y + paddingBottom;
    }

    public float Top(int index) => _tops[index];
    public float Height(int index) => _heights[index];

    /// <summary>The first item whose bottom lies below <paramref name="y"/> (clamped to the last item).</summary>
    public int IndexAt(float y)
    {
        int lo = 0, hi = Count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_tops[mid] + _heights[mid] <= y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>The last item that starts above <paramref name="y"/> (or the first item when none does).</summary>
    public int LastStartingBefore(float y)
    {
        int lo = 0, hi = Count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (_tops[mid] < y) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
