/*
 * Numbers four button styles explicitly, so reordering them changes no value.
 */
namespace Avatarium.UI;

public enum BUTTON_CARTOON_TYPE { SCALE = 0, COLOR_GRAY = 1, OFFSET = 2, NONE = 3 }
