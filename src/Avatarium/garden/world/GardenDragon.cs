using System.Numerics;

namespace Avatarium.Garden;

/// <summary>
/// A dragon: a saved avatar in a dragon costume with a blood bar. Taps earn energy (now and then coins) and cost
/// blood; a hungry dragon asks for meat; on rare taps it faints and waits to be revived.
/// </summary>
public sealed class GardenDragon : Behaviour, IPointerDownHandler
{
    public const string Tag = "GameController";

    /// <summary>Soft costume colours; each dragon keeps one, picked from its id.</summary>
    public static readonly Rgba[] CostumeColors =
    [
        Hex("8fe3c8"), Hex("c9b2ff"), Hex("ffb38a"),
        Hex("8ccfff"), Hex("ffe27a"), Hex("ffadc8"),
    ];

    public Node? previewBox;
    public Node? preview;
    public GardenAvatarView? previewUI;
    public Node? touchView;
    public int avatarWidth = 220;
    public Slider? bloodSlider;
    public GardenSpriteSwap? bloodFillSwap;
    public Node? meatTipsView;
    public Node? dieView;
    public Node? recoverEffect_Bottom;
    public Node? recoverEffect_Top;
    public float flashDuration = 0.1f;
    public GardenDragonRecord? mSceneAvatarVORef;
    public bool flashIsRunning;
    public string tag = Tag;

    /// <summary>Costume pictures, tinted with the dragon's colour.</summary>
    public List<Image> costumeImages = [];

    public GardenWanderMotion? move;

    private static readonly Rgba FlashTint = Hex("ff9e9e");

    public IReadOnlyDictionary<string, Node> _layers => previewUI?.Layers ?? new Dictionary<string, Node>();

    public void Init(GardenDragonRecord vo)
    {
        if (previewUI != null && preview != null)
        {
            previewUI.preview = preview;
            previewUI.Init(avatarWidth, avatarWidth);
        }
        mSceneAvatarVORef = vo;
        Rgba color = CostumeColors[StableHash(vo.sceneAvatarId ?? vo.avatarId ?? "") % CostumeColors.Length];
        foreach (Image image in costumeImages) image.Color = color;
        UpdateBloodAndState();
    }

    /// <summary>Draws the avatar into the layers, without the background part and the watermark.</summary>
    public void InitCustomPreview(AvatarRecord? avatar)
    {
        if (avatar == null || previewUI == null) return;
        previewUI.InitCustomPreview(avatar, isHiddenWaterMarke: true, isHiddenAlphaBg: true, isHiddenBg: true);
        foreach (Node layer in previewUI.Layers.Values)
            if (layer.GetComponent<Image>() is Image image) image.RaycastTarget = false;
    }

    public Vector2 GetRealWH() => touchView?.Size ?? Node.Size;

    public void UpdateBloodAndState()
    {
        if (mSceneAvatarVORef == null) return;
        bool dead = mSceneAvatarVORef.isDie == 1;
        previewBox?.SetActive(!dead);
        dieView?.SetActive(dead);
        bloodSlider?.Node.SetActive(!dead);
        if (dead)
        {
            meatTipsView?.SetActive(false);
            return;
        }
        UpdateSlider();
        bool hungry = IsHungry();
        bloodFillSwap?.SwapEnabled(hungry);
        meatTipsView?.SetActive(hungry);
    }

    public void UpdateSlider()
    {
        if (bloodSlider == null || mSceneAvatarVORef == null) return;
        bloodSlider.Value = Math.Clamp(mSceneAvatarVORef.blood / GardenTuning.dragonBlood, 0f, 1f);
    }

    public bool IsHungry() => mSceneAvatarVORef != null && mSceneAvatarVORef.blood <= GardenTuning.dragonFeedingBloodThreshold;

    public void CheckDieAnimation()
    {
        if (move == null || mSceneAvatarVORef == null) return;
        if (mSceneAvatarVORef.isDie == 1) move.StopAnim();
        else move.MoveAnim();
    }

    public void OnPointerDown(PointerEvent e) => TouchDown(e.Position);

    /// <summary>The tap rules, at a world point (where the tap effect shows).</summary>
    public void TouchDown(Vector2 worldPoint)
    {
        GardenDragonRecord? vo = mSceneAvatarVORef;
        if (vo == null) return;
        if (vo.isDie == 1)
        {
            GardenSound.Play(a => a.buttonClick);
            GardenWorldHooks.OpenResurrectionPopup?.Invoke(this);
            return;
        }
        if (IsHungry())
        {
            GardenSound.Play(a => a.buttonClick);
            GardenWorldHooks.OpenFeedConfirmPopup?.Invoke(this);
            return;
        }
        GardenDirector? director = GardenDirector.instance;
        if (RandomUtil.GetRandomRateIsHit(GardenTuning.dragonCoinDropProbability))
            director?.DropItem(GardenDropKind.Currency, Node.AnchoredPosition);
        GardenRunCounters counters = GardenRunCounters.instance;
        if (counters.curAvatarNum >= GardenTuning.dragonDeathWhereNumStart
            && counters.curAvatarDieNum < GardenTuning.dragonDeathMaxNum
            && RandomUtil.GetRandomRateIsHit(GardenTuning.dragonDeathProbability))
        {
            GardenAnalytics.Event("SGame_DragonUI", "Die_Num");
            ResurrectionOrDie(2);
            return;
        }
        float next = vo.blood - GardenTuning.dragonAttackDamage;
        vo.blood = next > Math.Abs(vo.blood) * 1e-6f ? next : 0f;
        GardenStoredValues.instance.avatarListLV.Save();
        // Shown at once: a tap during a running flash would otherwise leave the bar (and the hunger bubble) behind.
        UpdateBloodAndState();
        director?.RunMouseClickAnimation(GardenTapEffectKind.Avatar, worldPoint);
        GardenBackground.instance?.PlayAnimation();
        GardenSound.Play(a => a.SGame_DinosaurClick);
        GardenSound.Play(a => a.SGame_DinosaurHit);
        PlayFlash();
        move?.RunAnim();
        director?.SendEnergyItem(this);
    }

    /// <summary>Feeding: full blood again, with the recovery sparkle.</summary>
    public void RecoverBlood()
    {
        if (mSceneAvatarVORef == null) return;
        GardenAnalytics.Event("SGame_DragonUI", "RecoverBlood_Num");
        GardenSound.Play(a => a.SGame_Heal);
        PlayAddBloodAnimation();
        mSceneAvatarVORef.blood = GardenTuning.dragonBlood;
        GardenStoredValues.instance.avatarListLV.Save();
        UpdateBloodAndState();
    }

    /// <summary>1 revives (blood kept), anything else faints.</summary>
    public void ResurrectionOrDie(int type)
    {
        if (mSceneAvatarVORef == null) return;
        GardenRunCounters counters = GardenRunCounters.instance;
        if (type == 1)
        {
            GardenSound.Play(a => a.SGame_Revive);
            mSceneAvatarVORef.isDie = 0;
            counters.curAvatarDieNum -= 1;
        }
        else
        {
            GardenSound.Play(a => a.SGame_DinosaurDie);
            mSceneAvatarVORef.isDie = 1;
            counters.curAvatarDieNum += 1;
        }
        CheckDieAnimation();
        GardenStoredValues.instance.avatarListLV.Save();
        UpdateBloodAndState();
    }

    /// <summary>A short hit tint over the whole dragon; taps during a flash do not start another.</summary>
    public void PlayFlash()
    {
        if (flashIsRunning) return;
        Scheduler.Run(this, Flash());
    }

    public void PlayAddBloodAnimation()
    {
        GardenSparkle.Play(recoverEffect_Bottom, 0.5f, onHalfway: PlayFlash);
        GardenSparkle.Play(recoverEffect_Top, 0.6f, onHalfway: null);
    }

    private System.Collections.IEnumerator Flash()
    {
        UpdateBloodAndState();
        flashIsRunning = true;
        SetTint(FlashTint);
        previewBox?.ScaleTo(new Vector2(1.08f, 0.92f), flashDuration * 0.5f).SetLoops(2, LoopType.Yoyo);
        yield return Wait.Seconds(flashDuration);
        SetTint(Rgba.White);
        flashIsRunning = false;
        yield return null;
    }

    // Parts keep their own tint under the flash: the flash multiplies into it and the saved colours come back after.
    private readonly List<(Image Image, Rgba Own)> _flashed = [];

    private void SetTint(Rgba tint)
    {
        if (tint == Rgba.White)
        {
            foreach ((Image image, Rgba own) in _flashed)
                if (image.IsAlive) image.Color = own;
            _flashed.Clear();
            return;
        }
        _flashed.Clear();
        foreach (Node layer in _layers.Values)
            if (layer.GetComponent<Image>() is Image image) _flashed.Add((image, image.Color));
        foreach (Image image in costumeImages) _flashed.Add((image, image.Color));
        if (dieView?.GetComponent<Image>() is Image die) _flashed.Add((die, die.Color));
        foreach ((Image image, Rgba own) in _flashed) image.Color = new Rgba(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A);
    }

    private static Rgba Hex(string hex) => Rgba.TryParseHex(hex) ?? Rgba.White;

    /// <summary>A hash that is the same in every run (string.GetHashCode is not).</summary>
    public static int StableHash(string text)
    {
        uint h = 2166136261;
        foreach (char c in text) h = unchecked((h ^ c) * 16777619);
        // Final mix, so ids that differ only in their last digits still spread over all colours.
        h ^= h >> 16;
        h = unchecked(h * 0x85ebca6b);
        h ^= h >> 13;
        return (int)(h & int.MaxValue);
    }
}
