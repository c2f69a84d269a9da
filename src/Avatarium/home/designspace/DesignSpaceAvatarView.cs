using Avatarium.Core;
using Avatarium.Render;

namespace Avatarium.Home;

/// <summary>Draws the design space's avatar into a view: square at its parent's width, without watermark, checkerboard or background.</summary>
public static class DesignSpaceAvatarView
{
    /// <summary>True while the saved list is still being read at start-up (under the loading cover): the view then
    /// stays empty and <paramref name="drawLater"/> runs once the list has arrived, rather than the frame waiting for it.</summary>
    public static bool WaitsForList(MakerStoredValues values, Action drawLater) => values.DesignSpace.WaitsForSavedList(drawLater);

    /// <summary>True when an avatar was drawn; with no saved avatar the view is left empty.</summary>
    public static bool Draw(LayeredAvatarView? view, MakerStoredValues values)
    {
        if (view == null) return false;
        float side = view.Node.Parent?.Width ?? view.Node.Width;
        view.Init(side, side);
        AvatarRecord? avatar = values.DesignSpace.GetAvatar();
        if (avatar == null) return false;
        view.Show(avatar, true, true, true);
        return true;
    }
}
