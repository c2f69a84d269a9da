/*
 * Selects the opening tween in PopupBase; only SlideIn also has a closing one.
 */
namespace Avatarium.UI;

public enum PopupOpenStyle { Pop = 0, SlideIn = 1, NoAnimation = 2 }
