namespace Avatarium.UI;

/// <summary>The coin shop, as the shared coin operations need it: a user short of coins for a spend is sent there.</summary>
public interface ICoinShop
{
    /// <summary>Opens the shop over the current screen, with the dimmed background.</summary>
    void Open();
}
