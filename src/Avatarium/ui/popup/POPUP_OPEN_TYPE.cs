/*
 * Names three popup opening modes with fixed numbers, 0 to 2.
 */
namespace Avatarium.UI;

public enum POPUP_OPEN_TYPE { OPEN = 0, LEFT_MOVE = 1, OPEN_NO_CARTOON = 2 }
