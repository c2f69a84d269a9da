/*
 * Gives the two-picture switch its own component type without added behaviour.
 */
namespace Avatarium.UI;

public sealed class GardenSpriteSwap : SpriteSwapBase { }
