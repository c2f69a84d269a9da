namespace Avatarium.Editor;

/// <summary>Registers the treasure chest's layouts and joins it to the editor's opening, pauses and leaving.</summary>
public static class MakeTChestLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(MakeTChestItemPopup), MakeTChestItemPopupLayout.Build);
        Pool.Register(nameof(MakeTChestPopup), MakeTChestPopupLayout.Build);
        EditorHooks.OpenTreasureChest = MakeTChestItemPopup.Open;
        EditorHooks.SetTreasureChestMoving = SetMoving;
        // The purchase screen closes its own popup through the same hook: ours joins it, once.
        EditorHooks.CloseEditorSidePopups -= MakeTChestItemPopup.CloseItem;
        EditorHooks.CloseEditorSidePopups += MakeTChestItemPopup.CloseItem;
    }

    private static void SetMoving(bool moving)
    {
        MakeTChestItemPopup? item = MakeTChestItemPopup.instance;
        if (item == null) return;
        if (moving) item.RecoverMove();
        else item.PauseMove();
    }
}
