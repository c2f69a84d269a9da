namespace Avatarium.Engine;

/// <summary>Keeps a root canvas node at the screen's canvas size, centred on the world origin.</summary>
public sealed class CanvasScaler : Behaviour
{
    protected override void Awake()
    {
        Apply();
        Screen.Changed += Apply;
    }

    protected override void OnDestroy() => Screen.Changed -= Apply;

    private void Apply()
    {
        Node.Anchor = new System.Numerics.Vector2(0.5f, 0.5f);
        Node.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        Node.AnchoredPosition = System.Numerics.Vector2.Zero;
        Node.SizeDelta = Screen.CanvasSize;
    }
}
