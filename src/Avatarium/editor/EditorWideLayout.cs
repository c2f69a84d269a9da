using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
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
    private static float WorkHeight => Screen.CanvasSize.Y - EditorPopupLayout.TopBarHeight - ResourcePaths.BannerHeight;

    /// <summary>Centre of the work area below the top bar and above the banner, from the canvas centre.</summary>
    private static float WorkMiddleY => (ResourcePaths.BannerHeight - EditorPopupLayout.TopBarHeight) / 2f;

    public static float StageScale
    {
        get
        {
            float framed = EditorPopupLayout.StageSize + 36f;
            return MathF.Max(0.5f, MathF.Min((LeftWidth - 2 * SideButtonRoom) / framed, (WorkHeight - 2 * Gap) / framed));
        }
    }

    private static float StageHalf => (EditorPopupLayout.StageSize + 28f) / 2f * StageScale;

    /// <summary>Type tabs are drawn at most this much larger, so their captions read at desktop distance.</summary>
    public const float MaxTabScale = 1.25f;

    /// <summary>The caption size of a type tab in the wide arrangement (before the tab scale).</summary>
    public static readonly float TabCaptionSize = TypeScale.Size(TextStyle.Caption);

    /// <summary>Smallest caption, in window pixels, a wrapped tab may show.</summary>
    private const float MinCaptionPixels = 14.5f;

    private static float RightWidth => Screen.CanvasSize.X - LeftWidth - Gap;

    private static int ShownTypeCount => Math.Max(1, CatalogData.Current.Config.Types.Count(p => p.Value.HasTab));

    /// <summary>
    /// How the wide type bar shows every tab at once: the fewest rows whose tabs, at a scale that keeps the captions
    /// readable in this window, fit the right part's width; then the largest scale (up to <see cref="MaxTabScale"/>)
    /// at which that many rows fill it.
    /// </summary>
    public static (int Rows, float Scale) TabGrid
    {
        get
        {
            float cell = PartTypeBar.CellSize;
            float pixelsPerUnit = Screen.Scale > 0 ? Screen.Scale : 1f;
            float minScale = MathF.Max(0.7f, MinCaptionPixels / (TabCaptionSize * pixelsPerUnit));
            int count = ShownTypeCount;
            int fitting = Math.Max(1, (int)MathF.Floor(RightWidth / (cell * minScale)));
            int rows = (count + fitting - 1) / fitting;
            // In a small, squarish window readable captions would take every row down to the banner and push the
            // part grid off the canvas: the grid keeps room for its rows and the tabs shrink instead.
            while (rows > 1 && BarHeight(rows, ScaleFor(rows, count)) > WorkHeight - MinGridHeight) rows--;
            return (rows, ScaleFor(rows, count));
        }
    }

    /// <summary>The room under the type bar the part grid always keeps: two rows of parts.</summary>
    private const float MinGridHeight = 2 * PartGrid.RowHeight;

    private static float ScaleFor(int rows, int count) => MathF.Min(MaxTabScale, RightWidth / ((count + rows - 1) / rows * PartTypeBar.CellSize));

    private static float BarHeight(int rows, float scale) => rows * EditorPopupLayout.TypeBarHeight * scale + 4f;

    /// <summary>Height of the wide type bar: its rows of tabs at their scale.</summary>
    public static float TypeBarHeight
    {
        get
        {
            (int rows, float scale) = TabGrid;
            return BarHeight(rows, scale);
        }
    }

    /// <summary>The tab strip, scaled and sized so that, scaled, it fills the type bar with its rows of tabs.</summary>
    public static void TypeStrip(Node strip)
    {
        (_, float scale) = TabGrid;
        float height = TypeBarHeight;
        strip.LocalScale = new Vector2(scale);
        strip.SizeDelta = new Vector2(RightWidth / scale - RightWidth, height / scale - height);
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
        float top = EditorPopupLayout.TopBarHeight + belowBar;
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
        n.AnchoredPosition = new Vector2(LeftWidth + (Screen.CanvasSize.X - LeftWidth - Gap) / 2f, -(EditorPopupLayout.TopBarHeight + belowBar));
    };
}
