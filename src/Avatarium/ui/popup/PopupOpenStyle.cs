namespace Avatarium.UI;

public enum PopupOpenStyle { OPEN = 0, LEFT_MOVE = 1, OPEN_NO_CARTOON = 2 }
