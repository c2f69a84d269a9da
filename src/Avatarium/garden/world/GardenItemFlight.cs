using System.Numerics;
using Avatarium.Engine;
using Avatarium.Store;
namespace Avatarium.Garden;

/// <summary>
/// The flight of a meat piece, coin piece or energy item to its counter in the top bar along a curve. The item
/// carries a trigger body; the top bar's arrival area credits it once (<see cref="TryClaimArrival"/>).
/// </summary>
public sealed class GardenItemFlight(GardenRoom garden) : Behaviour
{
    public GardenDropKind Kind { get; set; }
    public bool AimsAtHalfHeight { get; set; }
    public bool ShrinksOnTheWay { get; set; }

    /// <summary>Physics units per second (times <see cref="GardenDroppedPiece.UnitsPerMeter"/> canvas units).</summary>
    public float Speed { get; set; } = 8f;

    public bool IsFlying { get; set; }
    public bool IsArrivalClaimed { get; set; }

    /// <summary>True the first time only: the caller credits the item. The top bar's arrival area calls this.</summary>
    public bool TryClaimArrival()
    {
        if (IsArrivalClaimed) return false;
        IsArrivalClaimed = true;
        return true;
    }

    public void FlyTo(Node start, Node? target)
    {
        IsFlying = true;
        // A flying item never takes a tap meant for what lies under it.
        foreach (Image image in Node.GetComponentsInChildren<Image>()) image.RaycastTarget = false;
        float offset = AimsAtHalfHeight ? -0.5f * Node.Height : 0f;
        Vector2 s = start.WorldPosition;
        Vector2 e = target != null ? Vector2.Transform(new Vector2(0, offset), target.WorldMatrix) : DefaultTarget();
        float startWidth = start.Width;
        Node.WorldPosition = s;
        Vector2[] path = [s, new Vector2((s.X + e.X) / 2f, s.Y), e];
        float duration = Math.Max(0.05f, Vector2.Distance(s, e) / (Speed * GardenDroppedPiece.UnitsPerMeter));
        if (Node.GetComponent<KinematicBody>() == null) Node.AddComponent<KinematicBody>();
        if (ShrinksOnTheWay && target != null && startWidth > 0)
            Node.ScaleTo(target.Width / startWidth, duration).SetEase(Ease.InOutSine);
        Tweens.Value(Node, 0f, 1f, duration, t => Node.WorldPosition = CatmullRom.Evaluate(path, t))
            .SetEase(Ease.InOutSine)
            .OnComplete(Arrive);
    }

    /// <summary>
    /// An item that never reached its counter (the scene was rebuilt or left, the window closed) is still the user's:
    /// it is credited as it goes.
    /// </summary>
    protected override void OnDestroy()
    {
        if (IsArrivalClaimed || !KeyValueStore.IsOpen) return;
        if (Kind is not (GardenDropKind.Meat or GardenDropKind.Coin or GardenDropKind.Energy)) return;
        IsArrivalClaimed = true;
        GardenArrivalCredit.Credit(garden, Kind);
    }

    private void Arrive()
    {
        // A flight that ends without touching the arrival area is still credited, with the top bar's energy rules.
        if (TryClaimArrival()) garden.Screen.TopBar.PlayFlash(this);
        Node.Destroy();
    }

    /// <summary>The top middle of the screen, when no counter is on it.</summary>
    private static Vector2 DefaultTarget() => new(0, Engine.Screen.CanvasSize.Y / 2f - 60f);
}
