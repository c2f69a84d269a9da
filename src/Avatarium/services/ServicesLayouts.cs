using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>Registers the services' pooled popups.</summary>
public static class ServicesLayouts
{
    public static void RegisterAll() => Pool.Register(nameof(PurchaseConfirmPopup), PurchaseConfirmPopupLayout.Build);
}
