namespace Avatarium.Home;

/// <summary>The busy indicator the shop shows while a purchase runs: the home room's "LoadingPopup" layout with "Loading..".</summary>
internal static class ShopLoading
{
    public const string LayoutName = "LoadingPopup";
    public const string Text = "Loading..";

    public static void Open()
    {
        if (!Pool.IsRegistered(LayoutName)) return;
        Node node = PoolUtil.Spawn(LayoutName);
        node.GetComponent<SGame_Popup>()?.OpenPopup(true);
        if (node.FindDeep("text")?.GetComponent<Engine.Text>() is { } label) label.Value = Text;
    }

    public static void Close()
    {
        if (!Pool.IsRegistered(LayoutName)) return;
        Pool.FindSpawned(LayoutName)?.GetComponent<SGame_Popup>()?.NoAnimatClose();
    }
}
