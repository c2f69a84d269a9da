namespace Avatarium.Core;

/// <summary>One undo entry: a part as it was after a change, with its type kept beside it, so that an entry whose
/// picture name is empty still restores the right type. A change of many types at once (a dice roll) also carries
/// every part after it (<see cref="After"/>) and before it (<see cref="Before"/>), so it is one step either way.</summary>
public sealed record UndoStep(string Type, AvatarPart Part)
{
    public OrderedDictionary<string, AvatarPart>? After { get; init; }

    public OrderedDictionary<string, AvatarPart>? Before { get; init; }
}
