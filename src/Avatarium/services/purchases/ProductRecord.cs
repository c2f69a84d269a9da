namespace Avatarium.Services;

/// <summary>A coin pack as the store knows it: name, store id, coin value and localised price.</summary>
public sealed record ProductRecord(ShopProduct Product, string Name, string StoreId, int Value, string Price)
{
    public static ProductRecord? From(ProductSettings settings, string storeName)
    {
        if (!Enum.TryParse(settings.name, ignoreCase: false, out ShopProduct product)) return null;
        string storeId = settings.storeIds.TryGetValue(storeName, out string? id) ? id : "";
        return new ProductRecord(product, settings.name, storeId, settings.value, settings.price);
    }
}
