namespace Avatarium.Home;

/// <summary>
/// Registers the design space, painting show and try-avatar pages' popups and connects them to the screens that
/// open them; the analytics and share services they report to start from here too, so the launcher needs one call.
/// </summary>
public static class HomePagesLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(PaintingShowDetailPopup), PaintingShowDetailPopupLayout.Build);
        AnalyticsServices.Register();
        SharingHooks.Wire();
        HomeServices.StartDesignPlay = StartDesignPlay;
        TryAvatarPopup.OpenEditor = avatar => EditorLayouts.OpenEditor(MAKE_CUR_MODE.ADD, avatar, MakePopup.TryAvatarModule);
    }

    /// <summary>The tab pages, in bar order after the home and saved-avatars pages.</summary>
    public static IEnumerable<MainSceneTabLayout.TabSpec> BuildTabs(Node home)
    {
        yield return new MainSceneTabLayout.TabSpec(home.Add(MyDesignPopupLayout.Build()), "home_tab_space", SpaceArt.Tab, SpaceArt.TabSel, IsDefault: false);
        yield return new MainSceneTabLayout.TabSpec(home.Add(TryAvatarPopupLayout.Build()), "home_tab_try", TryArt.Tab, TryArt.TabSel, IsDefault: false);
        yield return new MainSceneTabLayout.TabSpec(home.Add(PaintingShowPopupLayout.Build()), "home_tab_painting", PaintingArt.Tab, PaintingArt.TabSel, IsDefault: false);
    }

    /// <summary>The home page's room and return buttons: show the design space, then switch its view.</summary>
    private static void StartDesignPlay(int homeRow)
    {
        MainSceneTabUI? bar = MainSceneTabUI.instance;
        int index = bar?.myList.FindIndex(t => t.popup.Name == MyDesignPopupLayout.PageName) ?? -1;
        if (bar != null && index >= 0) bar.TabClick(index, false);
        MyDesignCtl.instance?.StartPlay(homeRow);
    }
}
