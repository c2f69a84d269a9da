namespace Avatarium.Engine;

/// <summary>Where children sit on an axis of their container: its start (left or top), centre or end; or stretched over it.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
