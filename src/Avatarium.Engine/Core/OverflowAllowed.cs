namespace Avatarium.Engine;

/// <summary>
/// Marks a node (and everything under it) as drawn past its panel on purpose: a glow, a ribbon, a badge that sits on
/// the edge. Layout checks that keep every child inside its panel leave such nodes out.
/// </summary>
public sealed class OverflowAllowed : Behaviour
{
}
