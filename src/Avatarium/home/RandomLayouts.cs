namespace Avatarium.Home;

/// <summary>Registers the random screen, its detail popup and the roll effect.</summary>
public static class RandomLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(RandomPopup), RandomPopupLayout.Build);
        Pool.Register(nameof(RandomDetailPopup), RandomDetailPopupLayout.Build);
        LayoutRegistry.Register(RandomPopup_RandomBtnUI.EffectPath, RandomPopupLayout.BuildRollEffect);
    }
}
