namespace Avatarium.Editor;

/// <summary>One undo entry: a part as it was after a change, with its type kept beside it, so that an entry whose
/// picture name is empty still restores the right type.</summary>
public sealed record MakeHistoryOptEntry(string type, MakeFaceObj part);
