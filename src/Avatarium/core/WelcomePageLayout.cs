using System.Numerics;

namespace Avatarium.Core;

/// <summary>The first screen after the cover until the home tabs arrive: a greeting and the way to the dragon garden.</summary>
public static class WelcomePageLayout
{
    public static Node Build()
    {
        Node page = UiKit.Fill("HomePage", UiPalette.Background, raycast: false);
        Node card = page.Add(UiKit.Picture("Card", UiKit.PanelPicture, new Vector2(0, 120), new Vector2(620, 460), raycast: false));
        UiKit.Label(card, "Title", "welcome_title", new Vector2(0, 120), new Vector2(560, 90), 56, UiPalette.Primary, bold: true);
        Text body = UiKit.Label(card, "Body", "welcome_body", new Vector2(0, -20), new Vector2(540, 180), 32);
        body.Wrap = true;
        UiKit.Button(page, "ToGameBtn", "welcome_btn_garden", new Vector2(0, -260), () => SceneUtil.LoadScene(SceneUtil.SGameScene), size: new Vector2(360, 100));
        return page;
    }
}
