namespace Avatarium.Collection;

/// <summary>The detail screen's Export and Copy code buttons; like the screen, they act on the record the tapped cell made current.</summary>
public sealed class HistoryDetailExtras : Behaviour
{
    public void ExportClick()
    {
        if (EditorBridge.CurrentRecord is HistoryMakeOneObj record) PoolUtil.OpenPopup<ExportPopup>(true).Init(record);
    }

    public void CopyCodeClick()
    {
        if (EditorBridge.CurrentRecord is HistoryMakeOneObj record) AvatarCodeActions.CopyCode(record);
    }
}
