using Avatarium.Engine;

namespace Avatarium.Core;

/// <summary>The off-screen rendering rig every scene carries: a hidden canvas and its camera.</summary>
public static class OffscreenRig
{
    public static Node Build()
    {
        var rig = new Node("HideCut");
        rig.Add(new Node("Camera_HideCut"));
        Node canvas = rig.Add(new Node("Canvas_HideCut") { SizeDelta = new System.Numerics.Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth) });
        canvas.SetActive(false);
        return rig;
    }
}
