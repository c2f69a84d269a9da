/*
 * Draws one offered avatar in a cell of the try page and hands it to the editor on a tap.
 * TryAvatarPage.FillRow drives it: the row's Init reaches Init here once, then Show runs each time
 * the cell gets an entry. The tap listener is bound to the cell and not to an avatar, so TryClick
 * takes the entry of the latest Show.
 */
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.Home;

public static partial class TryAvatarList
{
    /// <summary>One offered avatar; a tap opens it in the editor as a new avatar.</summary>
    public sealed class OfferCell : Behaviour
    {
        public LayeredAvatarView? Preview { get; set; }
        public Node? PreviewArea { get; set; }
        public OfferedAvatar? Offer { get; set; }
        public int Index { get; set; } = -1;
        private bool _isInited;

        /// <summary>The other rooms' services, set by the layout builder.</summary>
        public HomeDependencies Dependencies { get; set; } = null!;

        public void Init()
        {
            // Repeated calls must not stack listeners, or one tap would be traced and opened
            // several times.
            if (_isInited) return;
            _isInited = true;
            Node.GetComponent<AnimatedButton>()?.AddListener(() => ItemClick(Node));
            // The area's width serves for both sides, which keeps the preview square.
            if (Preview != null && PreviewArea != null) Preview.Init(PreviewArea.Width, PreviewArea.Width);
        }

        public void Show(OfferedAvatar data, int itemIndex)
        {
            // Set before the preview check, so the tap works even when nothing can be drawn.
            Offer = data;
            Index = itemIndex;
            if (Preview == null) return;
            Preview.BuildLayers();
            Preview.Show(data.Avatar, true, false, false);
            Preview.SetRoundCorners(2);
        }

        public void ItemClick(Node node)
        {
            AudioManager.Instance?.Play(AudioManager.Instance.ButtonClick);
            TryClick();
        }

        public void TryClick()
        {
            if (Offer == null) return;
            Dependencies.Events.Trace(AnalyticsPages.TryAvatarPage, AnalyticsPages.ButtonsKey, "try_ck");
            Dependencies.Screens.OpenEditorOnOfferedAvatar(Offer.Avatar);
        }
    }
}
