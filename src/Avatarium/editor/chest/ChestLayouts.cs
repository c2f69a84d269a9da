using Avatarium.Engine;

namespace Avatarium.Editor;

/// <summary>Registers the treasure chest's layouts; the editor opens, pauses and closes the chest through it.</summary>
public static class ChestLayouts
{
    public static void RegisterAll(EditorSeams seams)
    {
        Pool.Register("MakeTChestItemPopup", () => FallingChestLayout.Build(seams));
        Pool.Register("MakeTChestPopup", () => ChestPopupLayout.Build(seams));
    }

    /// <summary>Pauses (false) or resumes (true) the falling chest while the editor asks a question; no chest, nothing to do.</summary>
    public static void SetMoving(bool moving)
    {
        FallingChest? item = FallingChest.Instance;
        if (item == null) return;
        if (moving) item.ResumeMove();
        else item.PauseMove();
    }
}
