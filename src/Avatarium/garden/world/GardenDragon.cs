using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// A dragon: a saved avatar in a dragon costume with a blood bar. Taps earn energy (now and then coins) and cost
/// blood; a hungry dragon asks for meat; on rare taps it faints and waits to be revived.
/// </summary>
public sealed class GardenDragon(GardenRoom garden) : Behaviour, IPointerDownHandler
{
    public const string DragonGroupTag = "GameController";

    /// <summary>Soft costume colours; each dragon keeps one, picked from its id.</summary>
    public static readonly Rgba[] CostumeColors =
    [
        Hex("8fe3c8"), Hex("c9b2ff"), Hex("ffb38a"),
        Hex("8ccfff"), Hex("ffe27a"), Hex("ffadc8"),
    ];

    public Node? PreviewBox { get; set; }
    public Node? Preview { get; set; }
    public GardenAvatarView? AvatarView { get; set; }
    public Node? TouchView { get; set; }
    public int AvatarWidth { get; set; } = 220;
    public Slider? BloodBar { get; set; }
    public GardenSpriteSwap? BloodFillSwap { get; set; }
    public Node? HungryBubble { get; set; }
    public Node? FaintedView { get; set; }
    public Node? HealSparkleBottom { get; set; }
    public Node? HealSparkleTop { get; set; }
    public float FlashDuration { get; set; } = 0.1f;
    public GardenDragonRecord? Record { get; set; }
    public bool FlashIsRunning { get; set; }
    public string GroupTag { get; set; } = DragonGroupTag;

    /// <summary>Costume pictures, tinted with the dragon's colour.</summary>
    public List<Image> CostumeImages { get; set; } = [];

    public GardenWanderMotion? Motion { get; set; }

    private static readonly Rgba _flashTint = Hex("ff9e9e");

    public IReadOnlyDictionary<string, Node> Layers => AvatarView?.Layers ?? new Dictionary<string, Node>();

    public void Init(GardenDragonRecord vo)
    {
        if (AvatarView != null && Preview != null)
        {
            AvatarView.LayerHolder = Preview;
            AvatarView.Init(AvatarWidth, AvatarWidth);
        }
        Record = vo;
        Rgba color = CostumeColors[StableHash(vo.DragonId ?? vo.AvatarId ?? "") % CostumeColors.Length];
        foreach (Image image in CostumeImages) image.Color = color;
        UpdateBloodAndFaint();
    }

    /// <summary>Draws the avatar into the layers, without the background part and the watermark.</summary>
    public void DrawAvatar(AvatarRecord? avatar)
    {
        if (avatar == null || AvatarView == null) return;
        AvatarView.Show(avatar, isHiddenWaterMarke: true, isHiddenAlphaBg: true, isHiddenBg: true);
        foreach (Node layer in AvatarView.Layers.Values)
            if (layer.GetComponent<Image>() is Image image) image.RaycastTarget = false;
    }

    public Vector2 TouchSize() => TouchView?.Size ?? Node.Size;

    public void UpdateBloodAndFaint()
    {
        if (Record == null) return;
        bool dead = Record.FaintedFlag == 1;
        PreviewBox?.SetActive(!dead);
        FaintedView?.SetActive(dead);
        BloodBar?.Node.SetActive(!dead);
        if (dead)
        {
            HungryBubble?.SetActive(false);
            return;
        }
        UpdateBloodBar();
        bool hungry = IsHungry();
        BloodFillSwap?.SwapEnabled(hungry);
        HungryBubble?.SetActive(hungry);
    }

    public void UpdateBloodBar()
    {
        if (BloodBar == null || Record == null) return;
        BloodBar.Value = Math.Clamp(Record.Blood / GardenTuning.DragonFullBlood, 0f, 1f);
    }

    public bool IsHungry() => Record != null && Record.Blood <= GardenTuning.HungryBlood;

    public void ShowFaintedState()
    {
        if (Motion == null || Record == null) return;
        if (Record.FaintedFlag == 1) Motion.Stop();
        else Motion.Walk();
    }

    public void OnPointerDown(PointerEvent e) => Tap(e.Position);

    /// <summary>The tap rules, at a world point (where the tap effect shows).</summary>
    public void Tap(Vector2 worldPoint)
    {
        GardenDragonRecord? vo = Record;
        if (vo == null) return;
        if (vo.FaintedFlag == 1)
        {
            GardenSound.Play(a => a.ButtonClick);
            GardenPopups.OpenRevive(this);
            return;
        }
        if (IsHungry())
        {
            GardenSound.Play(a => a.ButtonClick);
            GardenPopups.OpenFeed(this);
            return;
        }
        GardenScreenParts screen = garden.Screen;
        GardenDirector director = screen.Director;
        if (RandomUtil.RollPercent(GardenTuning.DragonCoinDropPercent))
            director.DropItem(GardenDropKind.Coin, Node.AnchoredPosition);
        GardenRunCounters counters = garden.Counters;
        if (counters.DragonsOnScene >= GardenTuning.FaintFromTapCount
            && counters.FaintedDragonsOnScene < GardenTuning.MostFaintedDragons
            && RandomUtil.RollPercent(GardenTuning.FaintPercent))
        {
            garden.Trace("SGame_DragonUI", "Die_Num");
            ReviveOrFaint(2);
            return;
        }
        float next = vo.Blood - GardenTuning.DragonTapDamage;
        vo.Blood = next > Math.Abs(vo.Blood) * 1e-6f ? next : 0f;
        garden.Values.Dragons.Save();
        // Shown at once: a tap during a running flash would otherwise leave the bar (and the hunger bubble) behind.
        UpdateBloodAndFaint();
        director.PlayTapEffect(GardenTapEffectKind.Dragon, worldPoint);
        screen.Background.Shake();
        GardenSound.Play(a => a.GardenDragonClick);
        GardenSound.Play(a => a.GardenDragonHit);
        PlayFlash();
        Motion?.Dash();
        director.SendEnergyItem(this);
    }

    /// <summary>
    /// Feeding: full blood again, with the recovery sparkle. The dragons are stored in one write with
    /// <paramref name="alongside"/> (the meat the feeding costs); false when the store refused it, and then the blood
    /// is as before, in memory and on disk, and the store's tip says why.
    /// </summary>
    public bool RecoverBlood(params (string Key, object Value)[] alongside)
    {
        if (Record == null) return false;
        float before = Record.Blood;
        Record.Blood = GardenTuning.DragonFullBlood;
        if (!KeyValueStore.SaveAll([garden.Values.Dragons.StoredValueNow(), .. alongside]))
        {
            Record.Blood = before;
            return false;
        }
        garden.Trace("SGame_DragonUI", "RecoverBlood_Num");
        GardenSound.Play(a => a.GardenHeal);
        PlayHealEffect();
        UpdateBloodAndFaint();
        return true;
    }

    /// <summary>A revive whose ad was watched but whose write the store refused: the next revive tap stores it
    /// without another ad (kept for as long as this dragon is on the scene).</summary>
    public bool IsReviveOwed { get; set; }

    /// <summary>
    /// 1 revives (blood kept), anything else faints. The new state is stored first; false when the store refused it,
    /// and then the dragon stays as it was, in memory, on disk and on screen (the store's tip says why).
    /// </summary>
    public bool ReviveOrFaint(int type)
    {
        if (Record == null) return false;
        int before = Record.FaintedFlag;
        Record.FaintedFlag = type == 1 ? 0 : 1;
        if (!garden.Values.Dragons.Save())
        {
            Record.FaintedFlag = before;
            return false;
        }
        GardenRunCounters counters = garden.Counters;
        if (type == 1)
        {
            GardenSound.Play(a => a.GardenRevive);
            counters.FaintedDragonsOnScene -= 1;
            IsReviveOwed = false;
        }
        else
        {
            GardenSound.Play(a => a.GardenDragonDie);
            counters.FaintedDragonsOnScene += 1;
        }
        ShowFaintedState();
        UpdateBloodAndFaint();
        return true;
    }

    /// <summary>A short hit tint over the whole dragon; taps during a flash do not start another.</summary>
    public void PlayFlash()
    {
        if (FlashIsRunning) return;
        Scheduler.Run(this, Flash());
    }

    public void PlayHealEffect()
    {
        GardenSparkle.Play(HealSparkleBottom, 0.5f, onHalfway: PlayFlash);
        GardenSparkle.Play(HealSparkleTop, 0.6f, onHalfway: null);
    }

    private System.Collections.IEnumerator Flash()
    {
        UpdateBloodAndFaint();
        FlashIsRunning = true;
        SetTint(_flashTint);
        PreviewBox?.ScaleTo(new Vector2(1.08f, 0.92f), FlashDuration * 0.5f).SetLoops(2, LoopType.Yoyo);
        yield return Wait.Seconds(FlashDuration);
        SetTint(Rgba.White);
        FlashIsRunning = false;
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
        foreach (Node layer in Layers.Values)
            if (layer.GetComponent<Image>() is Image image) _flashed.Add((image, image.Color));
        foreach (Image image in CostumeImages) _flashed.Add((image, image.Color));
        if (FaintedView?.GetComponent<Image>() is Image die) _flashed.Add((die, die.Color));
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
