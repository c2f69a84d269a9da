using System.Globalization;
using Avatarium.Core;
namespace Avatarium.Garden;

/// <summary>How long an egg takes to hatch (slower with every avatar already in the game) and its countdown text.</summary>
public sealed class GardenHatchTime(GardenRoom garden)
{
    private static readonly int[] _secondsByOrdinal = [4, 15, 30, 120, 300, 420, 600, 900, 1200, 1800];

    /// <summary>Seconds for the egg of this ordinal: the table up to 10, then ordinal x 900 - 7200; 0 below 1.</summary>
    public static int HatchSeconds(int eggNumber)
    {
        if (eggNumber < 1) return 0;
        if (eggNumber <= _secondsByOrdinal.Length) return _secondsByOrdinal[eggNumber - 1];
        return eggNumber * 900 - 7200;
    }

    /// <summary>The ordinal of the egg being given an avatar now: every dragon, every egg past waitSel, plus this one.</summary>
    public int NextHatchOrdinal()
    {
        GardenStoredValues store = garden.Values;
        int eggsInUse = store.Eggs.Get().Count(e => e.State != GardenEggState.WaitingForAvatar);
        return store.Dragons.Get().Count + eggsInUse + 1;
    }

    /// <summary>
    /// "mm:ss" below an hour (04:59); from an hour on hours and minutes with their units ("1h 15m"), so the longer
    /// form cannot be read as minutes and seconds. A negative count reads 00:00.
    /// </summary>
    public static string FormatCountdown(int seconds)
    {
        seconds = Math.Max(0, seconds);
        if (seconds < 3600)
            return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0}h {1:D2}m", seconds / 3600, seconds % 3600 / 60);
    }
}
