/*
 * Registers itself as the shared instance from Awake until OnDestroy, and on a click logs the
 * sign-in event before opening the sign-in popup.
 */
namespace Avatarium.SGame;

/// <summary>The right column's sign-in button.</summary>
public sealed class SGIndex_RightBtnCtl : Behaviour
{
    public static SGIndex_RightBtnCtl? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void SignClick()
    {
        SGameTrace.Event(SGameEventPages.SGame_SignUI, "OpenBtn_Ck");
        PoolUtil.OpenPopup<SGame_SignPopup>(true);
    }
}
