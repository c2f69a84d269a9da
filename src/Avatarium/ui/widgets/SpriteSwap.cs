/*
 * Makes the abstract two-picture switch usable as a component, unchanged.
 */
namespace Avatarium.UI;

public sealed class SpriteSwap : SpriteSwapBase { }
