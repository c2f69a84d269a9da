namespace Avatarium.Services;

/// <summary>The outcome of a purchase-store operation.</summary>
public enum PurchaseStatus { Success = 0, Failed = 1 }
