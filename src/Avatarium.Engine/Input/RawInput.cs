using System.Numerics;

namespace Avatarium.Engine;

/// <summary>What a host reports, before it is dispatched to nodes on the next frame.</summary>
internal abstract record RawInput
{
    internal sealed record Down(int Id, Vector2 Position, int Button) : RawInput;
    internal sealed record Move(int Id, Vector2 Position) : RawInput;
    internal sealed record Up(int Id, Vector2 Position) : RawInput;
    internal sealed record Wheel(Vector2 Position, int Notches) : RawInput;
    internal sealed record Key(string Chord) : RawInput;
}
