using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// The first time someone puts on a part with a price, a tip says what the price means: the coins are paid when the
/// avatar is saved, and where coins come from. Stored, so it is said once.
/// </summary>
public static class CoinsExplainer
{
    public const string ToldKey = "local_editorCoinsExplained";
    public const string Term = "make_popup_coins_explained";
    public const float Seconds = 4f;

    /// <summary>Says it for <paramref name="part"/> unless the part is free or already in <paramref name="unlocked"/>.</summary>
    public static void PartPicked(AvatarPart part, UnlockedParts unlocked)
    {
        bool locked = part.Price > 0 && !unlocked.Contains(part.PictureName);
        if (!locked || KeyValueStore.GetInt(ToldKey) == 1) return;
        TipsUtil.ShowTips(Term, Seconds);
        KeyValueStore.Save(ToldKey, 1);
    }
}
