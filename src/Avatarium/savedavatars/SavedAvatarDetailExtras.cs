namespace Avatarium.SavedAvatars;

/// <summary>The detail screen's Export and Copy code buttons; like the screen, they act on the record the tapped cell made current.</summary>
public sealed class SavedAvatarDetailExtras : Behaviour
{
    public void ExportClick()
    {
        if (EditorBridge.CurrentRecord is AvatarRecord record) PopupPool.OpenPopup<ExportPopup>(true).Init(record);
    }

    public void CopyCodeClick()
    {
        if (EditorBridge.CurrentRecord is AvatarRecord record) AvatarCodeActions.CopyCode(record);
    }
}
