namespace Avatarium.Engine;

/// <summary>Fades a whole subtree and can stop it from taking pointer events.</summary>
public sealed class CanvasGroup : Behaviour, IHasAlpha
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
    public object AlphaOwner => Node;
}
