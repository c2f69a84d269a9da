using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>Marks the cover node of the design space's view switch; the fade itself is <see cref="DesignSpaceFade"/>.</summary>
public sealed class DesignSpaceFadeCover : Behaviour
{
}
