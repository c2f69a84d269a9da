/*
 * Adds a SavedAvatarDetailExtras component to the given panel and a row of two pills that call it;
 * the record is looked up on each click, not here.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Adds "ExportBtn" and "CopyCodeBtn" to the detail panel, as small pills in the gap under the preview.</summary>
public static class SavedAvatarDetailExtrasLayout
{
    public static void Build(Node panel, SavedAvatarsSeams seams)
    {
        SavedAvatarDetailExtras extras = panel.AddComponent(new SavedAvatarDetailExtras { Seams = seams });
        Node row = panel.Add(UiKit.Box("ExtraBtns", new Vector2(0, -222), new Vector2(520, 52)));
        Small(row, "ExportBtn", "history_detail_export", new Vector2(-130, 0), extras.ExportClick);
        Small(row, "CopyCodeBtn", "history_detail_copy_code", new Vector2(130, 0), extras.CopyCodeClick);
    }

    /// <summary>
    /// Makes a secondary-style pill and shrinks its caption to 24. The lookup relies on
    /// UiKit.Button naming its caption node "Text".
    /// </summary>
    private static void Small(Node row, string name, string term, Vector2 position, Action click)
    {
        AnimatedButton button = UiKit.Button(row, name, term, position, click, primary: false, size: new Vector2(210, 52));
        button.Node.FindDeep("Text")!.GetComponent<Text>()!.FontSize = 24;
    }
}
