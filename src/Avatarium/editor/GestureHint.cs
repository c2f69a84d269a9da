using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>
/// The first-use hint over the stage: parts can be dragged and resized with the wheel. It shows each time the editor
/// opens until the avatar has been dragged or wheeled once, and never again after that (stored).
/// </summary>
public sealed class GestureHint : Behaviour
{
    /// <summary>Stored 1 once the stage has been dragged or wheeled.</summary>
    public const string UsedKey = "local_editorGestureHintUsed";
    public const string Term = "make_popup_gesture_hint";

    public static bool IsUsed => KeyValueStore.GetInt(UsedKey) == 1;

    public const string DarkPill = "UI/Ads/Countdown_pill";

    public static GestureHint Build(Node stage)
    {
        var node = new Node("GestureHint")
        {
            Anchor = new Vector2(0.5f, 0f),
            Pivot = new Vector2(0.5f, 0f),
            AnchoredPosition = new Vector2(0, 18),
            SizeDelta = new Vector2(500, 64),
        };
        // The dark pill of the ad countdown, a quiet label over any picture.
        node.AddComponent(new Image { Picture = Resources.LoadPicture(DarkPill), RaycastTarget = false });
        UiKit.Label(node, "Text", Term, Vector2.Zero, new Vector2(470, 50), TypeScale.Size(TextStyle.Caption), UiPalette.TextOnDark, bold: true);
        stage.Add(node);
        return node.AddComponent<GestureHint>();
    }

    /// <summary>Shown when the editor opens, unless already used.</summary>
    public void Refresh() => Node.SetActive(!IsUsed);

    /// <summary>The stage was dragged or wheeled: the hint has done its job.</summary>
    public void MarkUsed()
    {
        if (!IsUsed) KeyValueStore.Save(UsedKey, 1);
        Node.SetActive(false);
    }
}
