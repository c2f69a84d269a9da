/*
 * Holds the picture paths that SignInPopupLayout uses to build the sign-in popup, as constants
 * that must match the resources.
 */
namespace Avatarium.Home;

/// <summary>Resource paths of the sign-in popup's pictures (art/src/UI/Sign).</summary>
public static class SignInArt
{
    public const string Panel = "UI/Sign/Panel";
    public const string Ribbon = "UI/Sign/Ribbon";
    public const string Glow = "UI/Sign/Glow";
    public const string Cell = "UI/Sign/Cell";
    public const string CellSel = "UI/Sign/Cell_sel";
    public const string Day7Cell = "UI/Sign/Day7_cell";
    public const string CoinBag = "UI/Sign/Coin_bag";
    public const string CoinBagGot = "UI/Sign/Coin_bag_got";
    public const string SignedMark = "UI/Sign/Signed_mark";
}
