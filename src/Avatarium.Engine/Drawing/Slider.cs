using System.Numerics;

namespace Avatarium.Engine;

/// <summary>A bar whose fill node spans from the left edge to the value's share of the width.</summary>
public sealed class Slider : Behaviour
{
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    /// <summary>The node stretched to show the value; its right anchor follows the value.</summary>
    public Node? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, MinValue, MaxValue);
            ApplyFill();
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0f;

    protected override void Awake() => ApplyFill();

    private void ApplyFill()
    {
        if (Fill == null) return;
        Fill.AnchorMin = new Vector2(0, 0);
        Fill.AnchorMax = new Vector2(NormalizedValue, 1);
    }
}
