namespace Avatarium.Store;

/// <summary>One row of the store: a key with its integer or its text.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "Integer names the store's column, and it is the member name in backup files.")]
public sealed record StoreRow(string Key, long? Integer, string? Text);
