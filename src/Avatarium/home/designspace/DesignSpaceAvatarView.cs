using Avatarium.Core;
using Avatarium.Render;

namespace Avatarium.Home;

/// <summary>Draws the design space's avatar into a view: square at its parent's width, without watermark, checkerboard or background.</summary>
public static class DesignSpaceAvatarView
{
    /// <summary>False while the saved list is still being read at start-up (under the loading cover): the view stays
    /// empty until the list arrives, which raises SavedAvatarsChanged and so draws it, rather than holding up the frame.</summary>
    public static bool CanDraw => AppState.Instance?.SavedAvatars.IsReady ?? true;

    /// <summary>True when an avatar was drawn; with no saved avatar, or none read yet, the view is left empty.</summary>
    public static bool Draw(LayeredAvatarView? view, MakerStoredValues values)
    {
        if (view == null) return false;
        float side = view.Node.Parent?.Width ?? view.Node.Width;
        view.Init(side, side);
        if (!CanDraw) return false;
        AvatarRecord? avatar = values.DesignSpace.GetAvatar();
        if (avatar == null) return false;
        view.Show(avatar, true, true, true);
        return true;
    }
}
