namespace Avatarium.Services;

/// <summary>One purchase in the local store's ledger; it stays pending until the app confirms it has granted it.</summary>
public sealed class StoreTransaction
{
    public string id = "";
    public string product = "";
}
