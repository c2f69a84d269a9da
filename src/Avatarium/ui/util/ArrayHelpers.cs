namespace Avatarium.UI;

/// <summary>Array helpers.</summary>
public static class ArrayHelpers
{
    /// <summary>A new array with the elements of <paramref name="array"/> in reverse order; the source is untouched.</summary>
    public static T[] Reversed<T>(T[] array)
    {
        var reversed = new T[array.Length];
        for (int i = 0; i < array.Length; i++) reversed[i] = array[array.Length - 1 - i];
        return reversed;
    }
}
