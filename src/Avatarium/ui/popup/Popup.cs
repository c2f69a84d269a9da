namespace Avatarium.UI;

/// <summary>The maker's popups; the same behaviour as the idle game's.</summary>
public class Popup : PopupBase { }
