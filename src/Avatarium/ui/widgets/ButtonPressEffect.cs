/*
 * Gives four press effects fixed numbers, which stay put when reordered.
 */
namespace Avatarium.UI;

public enum ButtonPressEffect { Scale = 0, Darken = 1, Offset = 2, None = 3 }
