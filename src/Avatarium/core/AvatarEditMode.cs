namespace Avatarium.Core;

/// <summary>Whether the editor creates a new avatar or edits a saved one.</summary>
public enum AvatarEditMode { Add = 0, Edit = 1 }
