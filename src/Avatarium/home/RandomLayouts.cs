namespace Avatarium.Home;

/// <summary>Registers the random screen, its detail popup and the roll effect.</summary>
public static class RandomLayouts
{
    public static void RegisterAll()
    {
        Pool.Register("RandomPopup", RandomAvatarPopupLayout.Build);
        Pool.Register("RandomDetailPopup", RolledAvatarPopupLayout.Build);
        LayoutRegistry.Register(RollButton.EffectPath, RandomAvatarPopupLayout.BuildRollEffect);
    }
}
