using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>Floating tips that rise and vanish.</summary>
public static class TipsUtil
{
    /// <summary>Shows the term's text on a tip that rises to local y 60 over <paramref name="duration"/> seconds, then is removed.</summary>
    public static Node? ShowTips(string termCode, float duration) => ShowTips(termCode, duration, null);

    /// <summary>As <see cref="ShowTips(string, float)"/>, with the term's named parameters filled in.</summary>
    public static Node? ShowTips(string termCode, float duration, IReadOnlyDictionary<string, object>? parameters)
    {
        Node? canvas = World.Find("Canvas");
        if (canvas == null) return null;
        Node tip = LayoutRegistry.Instantiate(ResourcePaths.TipsItemPath());
        tip.GetComponent<TipsItem>()?.SetText(termCode, parameters);
        tip.SetParent(canvas);
        tip.MoveLocalY(60f, duration).SetEase(Ease.OutQuint).OnComplete(tip.Destroy);
        return tip;
    }
}
