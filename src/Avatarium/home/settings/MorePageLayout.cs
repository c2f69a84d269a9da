using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the tab page "MorePage": a header and "scrollView" with "SettingRow" and "GroupRow" (shown when the
/// app's links name a community, a video channel or an e-mail).</summary>
public static class MorePageLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node page = new Node(TabBar.MorePageName).Stretch();
        page.AddComponent(new Image { Picture = Resources.LoadPicture(HomeArt.PageBg), RaycastTarget = false });
        KeptAspectLayers.AddDots(page, HomeArt.PageDots);
        MorePage more = page.AddComponent<MorePage>();
        more.Dependencies = home;
        Node header = page.Add(UiKit.Box("Header", new Vector2(0, -100), new Vector2(750, 160), new Vector2(0.5f, 1f)));
        UiKit.Label(header, "Title", "more_title", new Vector2(0, 0), new Vector2(520, 80), 56, UiPalette.Primary, bold: true);

        var scroll = new Node("scrollView") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), AnchoredPosition = new Vector2(0, -200), SizeDelta = new Vector2(620, 900) };
        page.Add(scroll);
        scroll.AddComponent<RectMask>();
        more.ScrollView = scroll;
        var content = new Node("Content") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), SizeDelta = new Vector2(620, 900) };
        scroll.Add(content);

        SettingsRows.LinkRow(content, "SettingRow", SettingsArt.IconSettings, "more_setting", new Vector2(0, -70), more.SettingsClick);
        SettingsRows.LinkRow(content, "GroupRow", SettingsArt.IconGroup, "more_group", new Vector2(0, -190), more.GroupClick);
        // Rows are placed from the top of the list.
        foreach (Node child in content.Children) child.Anchor = new Vector2(0.5f, 1f);
        return page;
    }
}
