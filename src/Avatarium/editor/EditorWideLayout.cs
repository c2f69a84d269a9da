using System.Numerics;

namespace Avatarium.Editor;

/// <summary>
/// The editor side by side for a wide window: the stage, with undo and redo on its left and the pad's indicators on its
/// right, fills the left part of the canvas; the type bar, the part grid and the palette fill the right part. The sizes
/// follow the canvas's width, so a wider window gets a wider grid with more columns.
/// </summary>
public static class EditorWideLayout
{
    private const float SideButtonRoom = 100f;
    private const float Gap = 16f;

    /// <summary>Width of the stage's part of the canvas.</summary>
    public static float LeftWidth => MathF.Min(Screen.CanvasSize.X * 0.46f, 960f);

    /// <summary>Height between the top bar and the banner slot.</summary>
    private static float WorkHeight => Screen.CanvasSize.Y - MakePopupLayout.TopBarHeight - Configure.BANNER_HEIGHT;

    /// <summary>Centre of the work area below the top bar and above the banner, from the canvas centre.</summary>
    private static float WorkMiddleY => (Configure.BANNER_HEIGHT - MakePopupLayout.TopBarHeight) / 2f;

    public static float StageScale
    {
        get
        {
            float framed = MakePopupLayout.StageSize + 36f;
            return MathF.Max(0.5f, MathF.Min((LeftWidth - 2 * SideButtonRoom) / framed, (WorkHeight - 2 * Gap) / framed));
        }
    }

    private static float StageHalf => (MakePopupLayout.StageSize + 28f) / 2f * StageScale;

    /// <summary>Type tabs are drawn this much larger, so their captions read at desktop distance.</summary>
    public const float TabScale = 1.25f;

    /// <summary>The caption size of a type tab in the wide arrangement (before <see cref="TabScale"/>).</summary>
    public static readonly float TabCaptionSize = TypeScale.Size(TextStyle.Caption);

    private static float RightWidth => Screen.CanvasSize.X - LeftWidth - Gap;

    /// <summary>The tab strip, scaled up and sized so that, scaled, it still fills the type bar.</summary>
    public static void TypeStrip(Node strip)
    {
        strip.LocalScale = new Vector2(TabScale);
        strip.SizeDelta = new Vector2(RightWidth / TabScale - RightWidth, MakePopupLayout.TypeBarHeight - MakePopupLayout.WideTypeBarHeight);
    }

    public static void TopBar(Node bar)
    {
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.SizeDelta = new Vector2(0, bar.SizeDelta.Y);
    }

    /// <summary>A top-bar button kept at the left (<paramref name="side"/> 0) or right (1) end of the bar.</summary>
    public static Action<Node> AtBarEnd(float side, float inset) => n =>
    {
        n.Anchor = new Vector2(side, 0.5f);
        n.AnchoredPosition = new Vector2(side == 0 ? inset : -inset, n.AnchoredPosition.Y);
    };

    public static void Stage(Node stage)
    {
        stage.Anchor = new Vector2(0, 0.5f);
        stage.Pivot = new Vector2(0.5f, 0.5f);
        stage.AnchoredPosition = new Vector2(LeftWidth / 2f, WorkMiddleY);
        stage.LocalScale = new Vector2(StageScale);
    }

    /// <summary>A button column beside the stage: left (<paramref name="side"/> -1) or right (1), raised by <paramref name="raise"/>.</summary>
    public static Action<Node> BesideStage(int side, float raise) => n =>
    {
        n.Anchor = new Vector2(0, 0.5f);
        n.Pivot = new Vector2(0.5f, 0.5f);
        n.AnchoredPosition = new Vector2(LeftWidth / 2f + side * (StageHalf + SideButtonRoom / 2f), WorkMiddleY + raise);
    };

    /// <summary>Hangs a node across the right part, <paramref name="belowBar"/> units under the top bar.</summary>
    public static Action<Node> RightPanel(float belowBar, float? height = null) => n =>
    {
        n.AnchorMin = new Vector2(0, n.AnchorMin.Y == 0 && height == null ? 0 : 1);
        n.AnchorMax = new Vector2(1, 1);
        float top = MakePopupLayout.TopBarHeight + belowBar;
        if (height is { } h)
        {
            n.AnchorMin = new Vector2(0, 1);
            n.Pivot = new Vector2(0.5f, 1f);
            n.SizeDelta = new Vector2(-LeftWidth - Gap, h);
            n.AnchoredPosition = new Vector2((LeftWidth - Gap) / 2f, -top);
        }
        else
        {
            n.Pivot = new Vector2(0.5f, 0f);
            n.SizeDelta = new Vector2(-LeftWidth - Gap, -top);
            n.AnchoredPosition = new Vector2((LeftWidth - Gap) / 2f, 0);
        }
    };

    /// <summary>The palette over the grid's top, centred on the right part (shrunk to it when the window is nearly square).</summary>
    public static Action<Node> OverGrid(float belowBar) => n =>
    {
        n.Anchor = new Vector2(0, 1);
        n.Pivot = new Vector2(0.5f, 1f);
        n.LocalScale = new Vector2(MathF.Min(1f, (RightWidth - Gap) / MathF.Max(1f, n.SizeDelta.X)));
        n.AnchoredPosition = new Vector2(LeftWidth + (Screen.CanvasSize.X - LeftWidth - Gap) / 2f, -(MakePopupLayout.TopBarHeight + belowBar));
    };
}
