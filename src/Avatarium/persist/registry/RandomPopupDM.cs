using System.Globalization;

namespace Avatarium.Persist;

/// <summary>The remaining free rolls of the random avatar screen, stored as decimal text.</summary>
public sealed class RandomPopupDM
{
    public const string LOCAL_NAME = "local_randomPopup_residueNum";

    public static RandomPopupDM? instance { get; private set; }

    public static RandomPopupDM InitInstance() => instance ??= new RandomPopupDM();

    public static void ResetForTests() => instance = null;

    /// <summary>
    /// The stored count; <paramref name="maxVal"/> when nothing is stored or the text does not parse (logged);
    /// always kept within 0 to maxVal.
    /// </summary>
    public int GetResidueNum(int maxVal)
    {
        int max = Math.Max(0, maxVal);
        string text = SaveUtil.GetStr(LOCAL_NAME);
        if (text.Length == 0) return max;
        if (!int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int num))
        {
            DebugUtil.Error("RandomPopupDM: stored residueNum is not a number: " + text);
            return max;
        }
        return Math.Clamp(num, 0, max);
    }

    public void Save(int residueNum) => SaveUtil.Save(LOCAL_NAME, residueNum.ToString(CultureInfo.InvariantCulture));

    public void DebugResidueNum() => DebugUtil.Log("RandomPopupDM: localData_residueNum: " + SaveUtil.GetStr(LOCAL_NAME));
}
