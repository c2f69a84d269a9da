using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Editor;

/// <summary>The badge on the save button that counts the pending paid parts; hidden when there are none.</summary>
public sealed class PendingPartsBadge : Behaviour
{
    /// <summary>What the editor uses from outside the room; the layout builder hands it over.</summary>
    public EditorSeams Seams { get; init; } = null!;

    public Node? Badge { get; set; }
    public Text? CountText { get; set; }

    public int ShownCount { get; private set; }

    public void Init() => Refresh();

    public void Refresh()
    {
        ShownCount = Seams.Data.EditState.PendingParts.Count;
        Badge?.SetActive(ShownCount > 0);
        if (CountText != null) CountText.Value = ShownCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
