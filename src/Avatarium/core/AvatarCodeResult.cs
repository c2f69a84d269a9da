namespace Avatarium.Core;

/// <summary>Why a pasted code was not read, or that it was.</summary>
public enum AvatarCodeStatus { Read, NotACode, NewerVersion, Damaged }

/// <summary>What reading an avatar code gave: the record (when read), the types whose parts this catalog lacks (they
/// now hold the type's default) and a message for the user.</summary>
public sealed record AvatarCodeResult(AvatarCodeStatus Status, AvatarRecord? Record, IReadOnlyList<string> ReplacedParts, string Message)
{
    public bool IsRead => Status == AvatarCodeStatus.Read;
}
