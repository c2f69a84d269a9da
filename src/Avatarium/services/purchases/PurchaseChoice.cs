namespace Avatarium.Services;

/// <summary>What the user chose in the store's confirmation.</summary>
public enum PurchaseChoice { Buy, Cancel, Decline }
