namespace Avatarium.Home;

/// <summary>Marks the cover node of the design space's view switch; the fade itself is <see cref="MyDesignFadeAnim"/>.</summary>
public sealed class MyDesign_TransitionCtl : Behaviour
{
}
