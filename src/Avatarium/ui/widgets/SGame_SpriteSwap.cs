/*
 * Gives the two-picture switch another component type, with no added behaviour.
 */
namespace Avatarium.UI;

public sealed class SGame_SpriteSwap : SpriteSwapBase { }
