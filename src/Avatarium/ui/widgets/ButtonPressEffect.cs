namespace Avatarium.UI;

public enum ButtonPressEffect { SCALE = 0, COLOR_GRAY = 1, OFFSET = 2, NONE = 3 }
