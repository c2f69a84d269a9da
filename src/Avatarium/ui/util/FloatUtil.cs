namespace Avatarium.UI;

/// <summary>Float arithmetic that tolerates rounding leftovers.</summary>
public static class FloatUtil
{
    private const float RelativeTolerance = 0.000001f;

    /// <summary>a - b, or 0 when the difference is not above a millionth of |a|: never negative, and dust becomes 0.</summary>
    public static float Subtract(float a, float b)
    {
        float difference = a - b;
        return difference > Math.Abs(a) * RelativeTolerance ? difference : 0f;
    }
}
