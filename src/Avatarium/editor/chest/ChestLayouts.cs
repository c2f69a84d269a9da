/*
 * Registers builders under pool names; each lambda captures the seams, and "MakeTChestPopup"
 * matches the NodeName on ChestPopup.
 */
using Avatarium.Engine;

namespace Avatarium.Editor;

/// <summary>Registers the treasure chest's layouts.</summary>
public static class ChestLayouts
{
    public static void RegisterAll(EditorSeams seams)
    {
        Pool.Register("MakeTChestItemPopup", () => FallingChestLayout.Build(seams));
        Pool.Register("MakeTChestPopup", () => ChestPopupLayout.Build(seams));
    }
}
