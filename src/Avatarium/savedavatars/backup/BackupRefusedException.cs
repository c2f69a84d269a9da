namespace Avatarium.SavedAvatars;

/// <summary>A backup file that cannot be used; the message says why in words for the user. Nothing was changed.</summary>
public sealed class BackupRefusedException(string message) : Exception(message);
