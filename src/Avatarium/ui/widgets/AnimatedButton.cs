namespace Avatarium.UI;

/// <summary>The maker's animated button; ignores presses while its element is inactive.</summary>
public sealed class AnimatedButton : AnimatedButtonBase
{
    protected override bool IgnoresInactive => true;
}
