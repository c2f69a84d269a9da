/*
 * Maps named presets to anchor and pivot fractions, with x from 0 at the left to 1 at the right
 * and y from 0 at the bottom to 1 at the top. The anchor test and the anchor setter read the same
 * table, so an entry changed there changes both. Pivots have a table of their own and are set
 * separately.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Anchor and pivot presets for nodes.</summary>
public static class NodeAnchors
{
    /// <summary>The anchors (min, max) of a preset; BottomStretch counts as HorStretchBottom.</summary>
    public static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPresets preset) => preset switch
    {
        AnchorPresets.TopLeft => (new(0, 1), new(0, 1)),
        AnchorPresets.TopCenter => (new(0.5f, 1), new(0.5f, 1)),
        AnchorPresets.TopRight => (new(1, 1), new(1, 1)),
        AnchorPresets.MiddleLeft => (new(0, 0.5f), new(0, 0.5f)),
        AnchorPresets.MiddleCenter => (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        AnchorPresets.MiddleRight => (new(1, 0.5f), new(1, 0.5f)),
        AnchorPresets.BottomLeft => (new(0, 0), new(0, 0)),
        AnchorPresets.BottomCenter => (new(0.5f, 0), new(0.5f, 0)),
        AnchorPresets.BottomRight => (new(1, 0), new(1, 0)),
        AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
        AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
        AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
        AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
        AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
        AnchorPresets.BottomStretch or AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
        AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
        _ => null,
    };

    public static bool HasAnchors(Node rectTransform, AnchorPresets targetPosition)
    {
        // A preset without an entry in the table matches no node.
        if (AnchorsOf(targetPosition) is not var (min, max)) return false;
        // The tolerance scales with the values: 0.5000001 passes for 0.5, but 0.0000001 already
        // fails for 0.
        return Near(rectTransform.AnchorMin.X, min.X) && Near(rectTransform.AnchorMin.Y, min.Y)
            && Near(rectTransform.AnchorMax.X, max.X) && Near(rectTransform.AnchorMax.Y, max.Y);
    }

    public static void SetAnchor(Node source, AnchorPresets allign, float offsetX = 0, float offsetY = 0)
    {
        // Written before the checks below, so the offset applies even when the anchors stay as
        // they are.
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        // BottomStretch only moves the node and keeps its anchors, although the table has an entry
        // for it; HorStretchBottom sets them.
        if (allign == AnchorPresets.BottomStretch) return;
        if (AnchorsOf(allign) is not var (min, max)) return;
        source.AnchorMin = min;
        source.AnchorMax = max;
    }

    public static void SetPivot(Node source, PivotPresets preset)
    {
        // BottomRight has no arm of its own: it and any unlisted value get (1, 0).
        source.Pivot = preset switch
        {
            PivotPresets.TopLeft => new(0, 1),
            PivotPresets.TopCenter => new(0.5f, 1),
            PivotPresets.TopRight => new(1, 1),
            PivotPresets.MiddleLeft => new(0, 0.5f),
            PivotPresets.MiddleCenter => new(0.5f, 0.5f),
            PivotPresets.MiddleRight => new(1, 0.5f),
            PivotPresets.BottomLeft => new(0, 0),
            PivotPresets.BottomCenter => new(0.5f, 0),
            _ => new(1, 0),
        };
    }

    /// <summary>Equal within a relative millionth (and at least eight times the smallest float).</summary>
    private static bool Near(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
