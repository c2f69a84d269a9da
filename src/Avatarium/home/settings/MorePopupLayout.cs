/*
 * Builds the "more" tab page: a header above a masked scroll area with the settings row, the
 * community row and a list of apps. Taps on the first two go to the MorePopup component on the
 * page, while each app row gets its own MorePopup_Item holding its package id. The page is laid
 * out at fixed sizes here, and MorePopup refits the scroll area to the tab bar when it is enabled.
 */
using System.Numerics;

namespace Avatarium.Home;

/// <summary>Builds the tab page "MorePopup": a header and "scrollView" with "SettingRow", "GroupRow" and one
/// "app_" + package id entry per app of the maker.</summary>
public static class MorePopupLayout
{
    /// <summary>The maker's apps (package id, name term, icon), the running app among them.</summary>
    public static readonly (string Id, string Term, string Icon)[] Apps =
    {
        (AppLinks.AppId, "more_app_maker", SettingsArt.AppMaker),
        ("com.avatarium.dragonidle", "more_app_dragons", SettingsArt.AppDragons),
        ("com.avatarium.petsalon", "more_app_pets", SettingsArt.AppPets),
    };

    public static Node Build()
    {
        Node page = new Node(MainSceneTabUI.MorePageName).Stretch();
        page.AddComponent(new Image { Picture = Resources.LoadPicture(HomeArt.PageBg), RaycastTarget = false });
        MorePopup more = page.AddComponent<MorePopup>();
        Node header = page.Add(UiKit.Box("Header", new Vector2(0, -100), new Vector2(750, 160), new Vector2(0.5f, 1f)));
        UiKit.Label(header, "Title", "more_title", new Vector2(0, 0), new Vector2(520, 80), 56, UiPalette.Primary, bold: true);

        var scroll = new Node("scrollView") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), AnchoredPosition = new Vector2(0, -200), SizeDelta = new Vector2(620, 900) };
        page.Add(scroll);
        scroll.AddComponent<RectMask>();
        // MorePopup's OnEnable returns early while this is null, leaving the height unfitted and
        // the community row's visibility unset.
        more.scrollView = scroll;
        var content = new Node("Content") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), SizeDelta = new Vector2(620, 900) };
        scroll.Add(content);

        SettingsRows.LinkRow(content, "SettingRow", SettingsArt.IconSettings, "more_setting", new Vector2(0, -70), more.SettingBtnClick);
        SettingsRows.LinkRow(content, "GroupRow", SettingsArt.IconGroup, "more_group", new Vector2(0, -190), more.GroupClick);
        UiKit.Label(content, "AppsTitle", "more_apps_title", new Vector2(0, -300), new Vector2(560, 50), 32, UiPalette.Text, bold: true);
        float y = -390;
        foreach ((string id, string term, string icon) in Apps)
        {
            Node row = SettingsRows.AppRow(content, "app_" + id, icon, term, new Vector2(0, y));
            MorePopup_Item item = row.AddComponent<MorePopup_Item>();
            // The item's Start compares this id with the running app's to hide its own entry, and
            // PlayClick builds the store link from it.
            item.id = id;
            row.GetComponent<AnimatedButton>()!.AddListener(item.PlayClick);
            // The running app's row hides itself, so it uses up no space: it sits at -390, the
            // next app also gets -390 and the one after gets -530.
            if (id != AppLinks.AppId) y -= 140;
        }
        // Rows are placed from the top of the list.
        foreach (Node child in content.Children) child.Anchor = new Vector2(0.5f, 1f);
        return page;
    }
}
