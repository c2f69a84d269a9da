/*
 * Gives the choices for Text.Align, which starts at Center although default(TextAlign) is Left.
 */
namespace Avatarium.Engine;

public enum TextAlign { Left, Center, Right }
