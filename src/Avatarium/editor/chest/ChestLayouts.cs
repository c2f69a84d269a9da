namespace Avatarium.Editor;

/// <summary>Registers the treasure chest's layouts and joins it to the editor's opening, pauses and leaving.</summary>
public static class ChestLayouts
{
    public static void RegisterAll()
    {
        Pool.Register("MakeTChestItemPopup", FallingChestLayout.Build);
        Pool.Register("MakeTChestPopup", ChestPopupLayout.Build);
        EditorHooks.OpenTreasureChest = FallingChest.Open;
        EditorHooks.SetTreasureChestMoving = SetMoving;
        // The purchase screen closes its own popup through the same hook: ours joins it, once.
        EditorHooks.CloseEditorSidePopups -= FallingChest.CloseItem;
        EditorHooks.CloseEditorSidePopups += FallingChest.CloseItem;
    }

    private static void SetMoving(bool moving)
    {
        FallingChest? item = FallingChest.Instance;
        if (item == null) return;
        if (moving) item.ResumeMove();
        else item.PauseMove();
    }
}
