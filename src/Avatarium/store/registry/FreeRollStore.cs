using System.Globalization;
using Avatarium.Logging;
namespace Avatarium.Store;

/// <summary>The remaining free rolls of the random avatar screen, stored as decimal text.</summary>
public sealed class FreeRollStore
{
    public const string Key = "local_randomPopup_residueNum";

    /// <summary>
    /// The stored count; <paramref name="maxVal"/> when nothing is stored or the text does not parse (logged);
    /// always kept within 0 to maxVal.
    /// </summary>
    public static int GetRemaining(int maxVal)
    {
        int max = Math.Max(0, maxVal);
        string text = KeyValueStore.GetText(Key);
        if (text.Length == 0) return max;
        if (!int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int num))
        {
            AppLogger.Error("FreeRollStore: the stored number of free rolls is not a number: " + text);
            return max;
        }
        return Math.Clamp(num, 0, max);
    }

    public static void Save(int residueNum) => KeyValueStore.Save(Key, residueNum.ToString(CultureInfo.InvariantCulture));

    public static void LogRemaining() => AppLogger.Debug("FreeRollStore: free rolls left: " + KeyValueStore.GetText(Key));
}
