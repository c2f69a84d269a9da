/*
 * Builds the chest's node tree and hands the behaviour on its root the two nodes it animates, the
 * box that falls and the sparkles that spin inside it.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>Builds "FallingChest": a see-through layer over the canvas holding the falling "tChestItem" and its
/// sparkles "tChestItem/tChestItemParticle".</summary>
public static class FallingChestLayout
{
    public static Node Build(EditorSeams seams)
    {
        Node root = UiKit.PopupRoot("MakeTChestItemPopup");
        FallingChest item = root.AddComponent(new FallingChest { Seams = seams });
        Node chest = root.Add(UiKit.Box("tChestItem", Vector2.Zero, new Vector2(150, 140)));
        item.Sparkles = chest.Add(UiKit.Picture("tChestItemParticle", ChestArt.Sparkle, Vector2.Zero, raycast: false));
        chest.Add(UiKit.Picture("Chest", ChestArt.Chest, Vector2.Zero));
        chest.AddComponent<AnimatedButton>().AddListener(item.ChestClick);
        // Only the box is hidden, not the root; FallingChest shows it when a fall's delay has run
        // out.
        chest.SetActive(false);
        item.Chest = chest;
        return root;
    }
}
