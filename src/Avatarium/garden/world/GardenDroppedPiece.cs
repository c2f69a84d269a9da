using System.Numerics;
using Avatarium.Engine;
using Avatarium.Store;
namespace Avatarium.Garden;

/// <summary>The hop of a dropped meat or coin piece; once it lands the piece can be tapped to send it to the top bar.</summary>
public sealed class GardenDroppedPiece(GardenRoom garden) : Behaviour, IPointerDownHandler
{
    /// <summary>Canvas units per physics unit: hop speeds and gravity are given in physics units.</summary>
    public const float UnitsPerMeter = 100f;

    /// <summary>Gravity in physics units per second squared.</summary>
    public static Vector2 Gravity = new(0, -9.81f);

    public float DropSpeed { get; set; } = 2f;
    public float DropRadius { get; set; } = 3f;
    public float LandingOffset { get; set; } = 10f;
    public Vector3 Velocity { get; set; }
    public bool HasLanded { get; set; }
    public bool WasTapped { get; set; }

    private float _startY;
    private bool _hopping;
    private GardenBounds? _limit;

    public void Drop(GardenBounds limitRectRange)
    {
        _limit = limitRectRange;
        _startY = Node.AnchoredPosition.Y;
        Vector3 r = RandomInUnitBall();
        float x = Node.AnchoredPosition.X;
        if (x - limitRectRange.MinX <= LandingOffset) r.X = MathF.Abs(r.X);
        else if (limitRectRange.MaxX - x <= LandingOffset) r.X = -MathF.Abs(r.X);
        Velocity = r * DropRadius + Vector3.UnitY * DropSpeed;
        HasLanded = false;
        _hopping = true;
    }

    /// <summary>Ends the hop where the piece is (collect-all takes pieces in the air too).</summary>
    public void StopHop()
    {
        _hopping = false;
        HasLanded = true;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!HasLanded || WasTapped) return;
        WasTapped = true;
        garden.Screen.Director.PieceTapped(Node, false);
    }

    protected override void Update()
    {
        if (!_hopping) return;
        float dt = Time.DeltaTime;
        Node.WorldPosition += new Vector2(Velocity.X, Velocity.Y) * UnitsPerMeter * dt;
        Velocity += new Vector3(Gravity, 0) * dt;
        if (_limit != null)
        {
            // Kept inside the scene sideways, so no piece lands where it cannot be reached.
            Vector2 p = Node.AnchoredPosition;
            Node.AnchoredPosition = new Vector2(Math.Clamp(p.X, _limit.MinX, _limit.MaxX), p.Y);
        }
        if (Node.AnchoredPosition.Y < _startY)
        {
            Node.AnchoredPosition = new Vector2(Node.AnchoredPosition.X, _startY);
            StopHop();
        }
    }

    private static Vector3 RandomInUnitBall()
    {
        while (true)
        {
            var v = new Vector3(RandomUtil.GetFloatRange(-1f, 1f), RandomUtil.GetFloatRange(-1f, 1f), RandomUtil.GetFloatRange(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
