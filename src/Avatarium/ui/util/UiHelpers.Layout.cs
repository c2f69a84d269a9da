using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Layout helpers on nodes: children by component, clearing, scroll sizing and avatar-view scaling.</summary>
public static partial class UiHelpers
{
    /// <summary>For every direct child, in child order, its component of kind T (children without one are skipped).</summary>
    public static List<T> ComponentsOfChildren<T>(Node pObj) where T : class
    {
        var found = new List<T>(pObj.ChildCount);
        foreach (Node child in pObj.Children)
            if (child.GetComponent<T>() is T c) found.Add(c);
        return found;
    }

    public static void RemoveChildren(Node obj) => obj.DestroyChildren();

    /// <summary>Sizes a scroll area to the height left on screen below its top, minus the banner or another margin.</summary>
    public static void FitScrollHeight(Node scrollObj, int scrollLayer, bool isNeedAutoSubBannerHeight, float otherNeedSubHeight)
    {
        float canvasHeight = World.Find("Canvas")?.Height ?? Screen.DesignHeight;
        float y = MathF.Abs(scrollObj.AnchoredPosition.Y);
        if (!NodeAnchors.HasAnchors(scrollObj, AnchorPresets.BottomCenter))
        {
            if (scrollLayer >= 2 && scrollObj.Parent != null) y += MathF.Abs(scrollObj.Parent.AnchoredPosition.Y);
            y = canvasHeight - y;
        }
        float subtract = isNeedAutoSubBannerHeight ? ResourcePaths.BannerHeight : otherNeedSubHeight;
        scrollObj.SetSize(new Vector2(scrollObj.Width, y - subtract));
    }

    /// <summary>Scales the element by need/base on each axis and sizes it to the needed size.</summary>
    public static void ScaleAndSizeTo(Node targetObj, float baseVal, float needWidth, float needHeight)
    {
        targetObj.LocalScale = new Vector2(needWidth / baseVal, needHeight / baseVal);
        targetObj.SetSize(new Vector2(needWidth, needHeight));
    }

    /// <summary>The same scale, with the size kept at base x base (content laid out in the base space).</summary>
    public static void ScaleKeepingBaseSize(Node targetObj, float baseVal, float needWidth, float needHeight)
    {
        targetObj.LocalScale = new Vector2(needWidth / baseVal, needHeight / baseVal);
        targetObj.SetSize(new Vector2(baseVal, baseVal));
    }
}
