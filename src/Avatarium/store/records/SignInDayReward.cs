namespace Avatarium.Store;

/// <summary>One day of the maker's sign-in: its coins. Built from <see cref="MakerTuning.SignInDayCoins"/>, not stored.</summary>
public sealed class SignInDayReward
{
    public int Coins { get; set; }
}
