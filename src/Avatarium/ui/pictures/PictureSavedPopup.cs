using System.Collections;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Tells the user an avatar picture was saved to the gallery; after an editor save it closes itself.</summary>
[NodeName("SaveSucPopup")]
public sealed class PictureSavedPopup : Popup
{
    public const float AutoHideSeconds = 1f;

    private Job? _autoHideJob;

    /// <summary>With <paramref name="isAutoHide"/>, this Instance closes itself one second later.</summary>
    public void Init(bool isAutoHide)
    {
        CancelAutoHide();
        if (isAutoHide) _autoHideJob = Scheduler.Run(this, AutoHideLater());
    }

    /// <summary>Closes this Instance with its animation (not merely the first open one of its kind).</summary>
    public void AutoHide()
    {
        _autoHideJob = null;
        Close();
    }

    public void CloseClick()
    {
        CancelAutoHide();
        Close();
    }

    // A closed Instance goes back to the pool and may be reopened: a pending hide must not close the next opening.
    public override void OnDespawned()
    {
        CancelAutoHide();
        base.OnDespawned();
    }

    protected override void OnDisable() => CancelAutoHide();

    private IEnumerator AutoHideLater()
    {
        yield return Wait.Seconds(AutoHideSeconds);
        AutoHide();
    }

    private void CancelAutoHide()
    {
        _autoHideJob?.Cancel();
        _autoHideJob = null;
    }
}
