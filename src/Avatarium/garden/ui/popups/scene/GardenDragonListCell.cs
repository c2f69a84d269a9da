/*
 * Shows one place of the dragon list and opens the dragon-to-egg popup when it is tapped. Show
 * stores the record and switches the cell between avatar and empty place; ItemClick then works
 * from that stored record.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>One of the 9 dragon places of the dragon list: the dragon's avatar, or the empty-place picture.</summary>
public sealed class GardenDragonListCell(GardenRoom garden) : Behaviour
{
    public GardenAvatarView? Preview { get; set; }
    public Node? PreviewArea { get; set; }
    public Node? Mark { get; set; }
    public Node? EmptyPlace { get; set; }
    public GardenAnimatedButton? Button { get; set; }
    public GardenDragonRecord? Dragon { get; set; }

    public void Show(GardenDragonRecord? vo)
    {
        Dragon = vo;
        if (Preview != null && PreviewArea != null)
        {
            Preview.ResetScale();
            Preview.Init(PreviewArea.Width, PreviewArea.Width);
        }
        // A dragon whose avatar is missing counts as empty here too: it gets the empty-place
        // picture and a button that is off, though Dragon still holds its record.
        bool has = vo?.Avatar != null;
        if (has) Preview!.Show(vo!.Avatar!, true, true, true);
        Preview?.Node.SetActive(has);
        Mark?.SetActive(has);
        EmptyPlace?.SetActive(!has);
        if (Button != null) Button.Interactable = has;
    }

    public void ItemClick()
    {
        if (Dragon == null) return;
        garden.Trace(GardenAnalyticsPages.DragonListPage, "Item_Ck");
        GardenSound.Play(a => a.ButtonClick);
        PopupPool.ClosePopup<GardenDragonListPopup>(true);
        // Dragon is read after the list has closed, so closing the list must not clear it.
        PopupPool.OpenPopup<GardenDragonToEggPopup>(true).Init(Dragon);
    }
}
