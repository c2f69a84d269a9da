using Avatarium.Engine;
using Avatarium.Render;

namespace Avatarium.Garden;

public static partial class GardenAvatarPickerList
{
    /// <summary>One avatar cell: its picture, the selected mark, and the in-use badge of avatars already in the garden.</summary>
    public sealed class GardenPickerCell : Behaviour
    {
        public GardenAvatarView? Preview { get; set; }
        public Node? PreviewArea { get; set; }
        public Node? SelectedMark { get; set; }
        public Node? GreyCover { get; set; }
        public Node? InUseBadge { get; set; }
        public Text? InUseText { get; set; }
        public GardenPickerChoice? Choice { get; set; }
        public int Index { get; set; } = -1;
        public GardenAvatarPickerPopup? Owner { get; set; }

        /// <summary>First use of the cell: mark hidden, tappable, renderer a square as wide as its area.</summary>
        public void Init(GardenAvatarPickerPopup picker)
        {
            Owner = picker;
            SelectedMark?.SetActive(false);
            if (Preview != null && PreviewArea != null) Preview.Init(PreviewArea.Width, PreviewArea.Width);
        }

        public void Show(GardenPickerChoice data, int index)
        {
            Choice = data;
            Index = index;
            GreyCover?.SetActive(false);
            InUseBadge?.SetActive(data.IsInGarden);
            if (Preview != null)
            {
                Preview.BuildLayers();
                Preview.Show(data.Record, true, true, false);
            }
            SelectedMark?.SetActive(data.IsSelected);
        }

        public void ItemClick(object? sender)
        {
            if (Choice == null || Choice.IsInGarden) return;
            GardenSound.Play(a => a.CollectTarget);
            SelectedMark?.SetActive(true);
            Owner?.Select(Index);
        }
    }
}
