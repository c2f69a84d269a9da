namespace Avatarium.Services;

/// <summary>The store's products: consumable coin packs.</summary>
public enum ShopProduct { Coin1 = 0 }
