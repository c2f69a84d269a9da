namespace Avatarium.Store;

/// <summary>One row of the store: a key with its integer or its text.</summary>
public sealed record StoreRow(string Key, long? Integer, string? Text);
