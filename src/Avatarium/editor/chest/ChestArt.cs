/*
 * Names the chest's picture paths once; ChestPopupLayout reads the light, panel, stage and slot
 * paths here when it builds the popup.
 */
namespace Avatarium.Editor;

/// <summary>Resource paths of the treasure chest's pictures (art/src/UI/Chest).</summary>
public static class ChestArt
{
    public const string Chest = "UI/Chest/Chest";
    public const string Sparkle = "UI/Chest/Sparkle";
    public const string Light = "UI/Chest/Light";
    public const string Panel = "UI/Chest/Panel";
    public const string Stage = "UI/Chest/Stage";
    public const string Slot = "UI/Chest/Slot";
}
