using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>Registers the random screen, its detail popup and the roll effect.</summary>
public static class RandomLayouts
{
    public static void RegisterAll(HomeDependencies home)
    {
        Pool.Register("RandomPopup", () => RandomAvatarPopupLayout.Build(home));
        Pool.Register("RandomDetailPopup", () => RolledAvatarPopupLayout.Build(home));
        LayoutRegistry.Register(RollButton.EffectPath, RandomAvatarPopupLayout.BuildRollEffect);
    }
}
