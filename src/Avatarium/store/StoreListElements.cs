namespace Avatarium.Store;

/// <summary>
/// A stored JSON list split into its elements and decoded one by one, with nothing kept aside yet: the records that
/// decoded, the texts of the elements that did not (with the first reason), whether the text opens as a list at all,
/// and whether it is a whole list (false when it is cut short or otherwise breaks part way; the records before the
/// break are still decoded).
/// </summary>
public sealed record StoreListElements<T>(List<T> Records, List<string> Unreadable, string? FirstReason, bool IsList, bool TextSound);
