namespace Avatarium.Services;

/// <summary>Page names of analytics events used by the coin, shop, purchase and random screens.</summary>
public static class DataEventPageDM
{
    public const string Make_page = "make_page";
    public const string Random_page = "random_page";
    public const string IAP_page = "iap_page";
    public const string IAP_shop_page = "iap_shop_page";
}
