namespace Avatarium.Persist;

/// <summary>One day of the maker's sign-in: its coins. Built from <see cref="Main_ValuesConfig.signListData"/>, not stored.</summary>
public sealed class SignPopup_List_VO
{
    public int signRewardVal;
}
