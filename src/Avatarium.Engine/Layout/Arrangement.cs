namespace Avatarium.Engine;

/// <summary>How the screens are laid out: a phone-like column for tall windows, side by side for wide ones.</summary>
public enum Arrangement
{
    Tall,
    Wide,
}
