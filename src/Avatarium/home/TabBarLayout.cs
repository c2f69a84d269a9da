using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the bottom tab bar "TabBar" over the given pages: one tab "tab_" + page name each.</summary>
public static class TabBarLayout
{
    public const float BarHeight = 140f;

    /// <summary>The bar reaches down over the ad banner's strip, so pages that end above the bar end above the banner too.</summary>
    public static float TotalHeight => BarHeight + ResourcePaths.BannerHeight;

    public sealed record TabSpec(Node Page, string LabelTerm, string Icon, string IconSelected, bool IsDefault);

    public static Node Build(IReadOnlyList<TabSpec> tabs, HomeDependencies dependencies)
    {
        var bar = new Node("MainSceneTabUI") { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), SizeDelta = new Vector2(0, TotalHeight) };
        bar.AddComponent(new Image { Picture = Resources.LoadPicture(HomeArt.TabBarBg) });
        TabBar ui = bar.AddComponent<TabBar>();
        ui.Dependencies = dependencies;
        ui.TextColor = UiPalette.Text;
        ui.SelectedTextColor = UiPalette.TextOnDark;
        // Only the default page is shown at the first frame, so only its behaviours start then: the others start
        // when their tab is first selected, and the first frame does none of their work (random avatars rolled,
        // feed rows laid out, pictures decoded) for a page nobody sees yet.
        foreach (TabSpec tab in tabs) tab.Page.SetActive(tab.IsDefault);
        float step = Screen.DesignWidth / (float)tabs.Count;
        for (int i = 0; i < tabs.Count; i++)
        {
            TabButton item = BuildTab(bar, tabs[i], new Vector2(-Screen.DesignWidth / 2f + step * (i + 0.5f), TotalHeight / 2f - BarHeight / 2f - 6), step);
            ui.Tabs.Add(new TabEntry(item, tabs[i].Page, tabs[i].IsDefault));
            int index = i, count = tabs.Count;
            item.Node.WhenWide(n => WideTab(n, index, count));
            item.Highlight!.WhenWide(n => n.SizeDelta = new Vector2(WideHighlightWidth(count), n.SizeDelta.Y));
            Text label = item.Text!;
            float tallSize = label.FontSize;
            // The wide bar has room for every label at the caption size.
            label.Node.WhenWide(n => n.SizeDelta = new Vector2(MathF.Min(200, WideHighlightWidth(count) - 20), n.SizeDelta.Y),
                a => label.FontSize = a == Arrangement.Wide ? TypeScale.Size(TextStyle.Caption) : tallSize);
        }
        return bar;
    }

    /// <summary>Width the tabs share in the wide arrangement: the canvas's width up to a comfortable reach.</summary>
    private static float WideSpan => MathF.Min(Screen.CanvasSize.X - 80f, 1500f);

    /// <summary>A wide window spreads the tabs over more of the bar, with room for their labels at the caption size.</summary>
    private static void WideTab(Node tab, int index, int count)
    {
        float step = WideSpan / count;
        tab.AnchoredPosition = new Vector2(-WideSpan / 2f + step * (index + 0.5f), tab.AnchoredPosition.Y);
        tab.SizeDelta = new Vector2(MathF.Min(230, step - 6), tab.SizeDelta.Y);
    }

    private static float WideHighlightWidth(int count) => MathF.Min(220, MathF.Min(230, WideSpan / count - 6));

    // Tabs never grow past their share of the bar, so neighbouring tabs never overlap or steal each other's taps.
    private static TabButton BuildTab(Node bar, TabSpec entry, Vector2 position, float step)
    {
        float width = MathF.Min(230, step - 6);
        Node tab = bar.Add(UiKit.Box("tab_" + entry.Page.Name, position, new Vector2(width, 120)));
        tab.AddComponent<HitArea>();
        TabButton item = tab.AddComponent<TabButton>();
        float highlightWidth = MathF.Min(220, width);
        item.Highlight = tab.Add(UiKit.Picture("bg", HomeArt.TabSelBg, new Vector2(0, -4), new Vector2(highlightWidth, 120), raycast: false));
        Node icon = tab.Add(UiKit.Picture("icon", entry.Icon, new Vector2(0, 20), new Vector2(64, 64), raycast: false));
        SpriteSwap swap = icon.AddComponent<SpriteSwap>();
        swap.DisabledPicture = Resources.LoadPicture(entry.Icon);
        swap.EnabledPicture = Resources.LoadPicture(entry.IconSelected);
        item.Icon = swap;
        // The label keeps clear of the highlight's rounded outline; one size for every tab, at which the longest
        // label ("My avatars") fits six tabs to a tall window, so no label is squeezed smaller than the others.
        item.Text = UiKit.Label(tab, "text", entry.LabelTerm, new Vector2(0, -26), new Vector2(MathF.Min(200, highlightWidth - 8), 34), 20, UiPalette.Text, bold: true);
        AnimatedButton button = tab.AddComponent<AnimatedButton>();
        // The bar plays the click itself, and only for a tab that changes.
        button.PlaysClickSound = false;
        button.PressEffect = ButtonPressEffect.None;
        item.Button = button;
        return item;
    }
}
