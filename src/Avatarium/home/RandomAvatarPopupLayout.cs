using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>
/// Builds the random screen: background, back button and coin label on top, the avatar stage with its placeholder,
/// the star row, the result effects, the roll button with its free count or video badge, and the save button.
/// </summary>
public static class RandomAvatarPopupLayout
{
    public static readonly string[] EffectTerms = { "random_effect_1", "random_effect_2", "random_effect_3", "random_effect_4", "random_effect_5" };

    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot("RandomPopup");
        RandomAvatarPopup popup = root.AddComponent<RandomAvatarPopup>();
        popup.Dependencies = home;
        popup.OpenStyle = PopupOpenStyle.SlideIn;
        KeptAspectLayers.AddDots(root.Add(UiKit.Picture("Bg", "UI/Random/Random_bg", Vector2.Zero)).Stretch(), "UI/Random/Random_dots");

        Node top = root.Add(UiKit.Box("TopBar", new Vector2(0, -70), new Vector2(710, 100), new Vector2(0.5f, 1f)));
        Node back = top.Add(UiKit.Picture("BackBtn", "UI/Random/Button_back", new Vector2(-300, 0)));
        back.AddComponent<AnimatedButton>().AddListener(popup.BackClick);
        UiKit.Label(top, "TitleText", "random_title", new Vector2(-45, 0), new Vector2(290, 64), 38, UiPalette.Text, bold: true);
        top.Add(CoinLabelLayout.Build(home.Data, new Vector2(240, 0)));

        // A slightly smaller stage leaves room above it for the result ribbon, which so never covers the avatar's head.
        Node stage = root.Add(UiKit.Picture("Stage", "UI/Random/Stage", new Vector2(0, 130)));
        stage.LocalScale = new Vector2(0.8f, 0.8f);
        // The avatar keeps inside the stage's dotted ring (3 above the picture's centre); the screen rounds its corners.
        Node holder = stage.Add(UiKit.Box("PreviewHolder", new Vector2(0, 3), new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        holder.LocalScale = new Vector2(0.72f, 0.72f);
        popup.Preview = holder.Add(UiKit.Box("PreviewUI", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth))).AddComponent<LayeredAvatarView>();
        popup.Placeholder = stage.Add(UiKit.Picture("DefPreviewPic", "UI/Random/Preview_placeholder", Vector2.Zero, raycast: false));

        popup.Stars = BuildStars(root);
        popup.Stars.Screen = popup;
        popup.ResultEffect = BuildEffects(root);
        popup.RollButton = BuildRandomBtn(root);
        popup.RollButton.Screen = popup;

        AnimatedButton save = UiKit.Button(root, "SaveBtn", "random_btn_save", new Vector2(0, -488), popup.SaveClick, primary: false, size: new Vector2(300, 96));
        popup.SaveButton = save.Node;
        return root;
    }

    private static RollStars BuildStars(Node root)
    {
        Node row = root.Add(UiKit.Box("StarUI", new Vector2(0, -200), new Vector2(560, 100)));
        RollStars stars = row.AddComponent<RollStars>();
        Picture? lit = Resources.LoadPicture("UI/Random/Star_on");
        Picture? unlit = Resources.LoadPicture("UI/Random/Star_off");
        for (int i = 0; i < 5; i++)
        {
            Node star = row.Add(UiKit.Picture("Star_" + i, "UI/Random/Star_off", new Vector2(-220 + i * 110, 0), new Vector2(96, 96), raycast: false));
            SpriteSwap swap = star.AddComponent<SpriteSwap>();
            swap.EnabledPicture = lit;
            swap.DisabledPicture = unlit;
            stars.StarSwaps.Add(swap);
        }
        return stars;
    }

    private static RollResultEffect BuildEffects(Node root)
    {
        Node box = root.Add(UiKit.Box("EffectUI", new Vector2(0, 462), new Vector2(600, 200)));
        RollResultEffect effectUI = box.AddComponent<RollResultEffect>();
        for (int i = 0; i < 5; i++)
        {
            bool big = i >= 3;
            // The big burst is drawn a little smaller so it fits between the top bar and the stage; each word keeps inside its ribbon.
            Node effect = box.Add(big
                ? UiKit.Picture("Effect_" + i, "UI/Random/Effect_burst_big", Vector2.Zero, new Vector2(430, 190), raycast: false)
                : UiKit.Picture("Effect_" + i, "UI/Random/Effect_burst", Vector2.Zero, raycast: false));
            UiKit.Label(effect, "Text", EffectTerms[i], big ? new Vector2(0, -6) : new Vector2(0, 5), big ? new Vector2(236, 58) : new Vector2(270, 70), big ? 48 : 44, UiPalette.Text, bold: true);
            effect.SetActive(false);
            effectUI.Effects.Add(effect);
        }
        return effectUI;
    }

    private static RollButton BuildRandomBtn(Node root)
    {
        Node btn = root.Add(UiKit.Picture("RandomBtn", "UI/Random/Button_roll", new Vector2(0, -340)));
        RollButton ui = btn.AddComponent<RollButton>();
        UiKit.Label(btn, "Text", "random_btn_roll", new Vector2(-30, 8), new Vector2(240, 60), 40, UiPalette.TextOnDark, bold: true);
        ui.FreeRollsBox = btn.Add(UiKit.Picture("FreeNumBox", "UI/Random/Free_badge", new Vector2(150, 44), raycast: false));
        UiKit.Label(ui.FreeRollsBox, "Caption", "random_free", new Vector2(0, 12), new Vector2(90, 28), TypeScale.Size(TextStyle.Caption), UiPalette.Text, bold: true);
        ui.FreeRollsText = UiKit.Label(ui.FreeRollsBox, "FreeNumText", null, new Vector2(0, -14), new Vector2(90, 34), 28, UiPalette.Text, bold: true);
        ui.AdCostBox = btn.Add(UiKit.Picture("AdBox", "UI/Common/Icon_ad", new Vector2(150, 40), new Vector2(64, 64), raycast: false));
        ui.AdHint = root.Add(UiKit.Box("AdTips", new Vector2(0, -445), new Vector2(520, 40)));
        UiKit.Label(ui.AdHint, "Text", "random_ad_tips", Vector2.Zero, new Vector2(520, 40), 24, UiPalette.Text);
        btn.AddComponent<AnimatedButton>().AddListener(ui.RollClick);
        return ui;
    }

    /// <summary>The roll effect: gold sparkles in a ring, created on the first roll.</summary>
    public static Node BuildRollEffect()
    {
        Node effect = UiKit.Picture("RandomStarEffect", "UI/Random/Roll_sparkles", Vector2.Zero, raycast: false);
        effect.AddComponent<RandomRollEffect>();
        return effect;
    }
}
