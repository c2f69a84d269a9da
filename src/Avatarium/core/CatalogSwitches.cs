namespace Avatarium.Core;

/// <summary>Catalog-wide switches of the configuration document.</summary>
public sealed class CatalogSwitches
{
    /// <summary>Read from the document; nothing uses it.</summary>
    public int typesFreeNum;

    /// <summary>Whether a random avatar may draw the transparent background entry; true when the document omits it.</summary>
    public bool randomIsAllowAlphaBg = true;
}
