using Avatarium.Core;

namespace Avatarium.UI;

/// <summary>One saved avatar offered by an avatar picker grid, and whether it is the one picked.</summary>
public abstract class AvatarPickCellData(AvatarRecord makeOneObj)
{
    public bool IsSelected { get; set; }
    public AvatarRecord Record { get; set; } = makeOneObj;

    /// <summary>Marks the avatar at <paramref name="index"/> picked and every other one not.</summary>
    public static void SelectOnly(IReadOnlyList<AvatarPickCellData> cells, int index)
    {
        for (int i = 0; i < cells.Count; i++) cells[i].IsSelected = i == index;
    }
}
