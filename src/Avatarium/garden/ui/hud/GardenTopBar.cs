namespace Avatarium.Garden;

/// <summary>
/// The idle game's top bar: the meat and coin counters and the energy bar under the chest icon. Flying items land
/// here; each arrival is credited (meat +1, coins +10, energy +2) and a full energy bar offers an egg.
/// </summary>
public sealed class GardenTopBar : Behaviour
{
    public const float FlashSeconds = 0.3f;
    public const string GetEggPopupName = "SGame_GetEggPopup";

    public static GardenTopBar? instance;

    public Node? foodView;
    public Text? foodText;
    public Node? currencyView;
    public Text? currencyText;
    public Node? tchestView;
    public GardenSpriteSwap? tchestSwap;
    public Node? tchestSliderView;
    public Slider? tchestSlider;
    public GardenSpriteSwap? tchestSliderProgressSwap;

    private Job? _flashJob;
    private Tween? _energyFill;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        if (instance != this) return;
        GardenWorldHooks.UpdateMeat = UpdateMeat;
        GardenWorldHooks.UpdateCoin = UpdateCoin;
        GardenWorldHooks.FlyTarget = FlyTargetOf;
        // A flight that ends without touching the arrival area is still credited here, with the energy rules.
        GardenWorldHooks.CreditUnclaimedArrival = PlayFlash;
    }

    protected override void Start()
    {
        UpdateMeat();
        UpdateCoin();
        UpdateEnergy();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        GardenWorldHooks.UpdateMeat = null;
        GardenWorldHooks.UpdateCoin = null;
        GardenWorldHooks.FlyTarget = null;
        GardenWorldHooks.CreditUnclaimedArrival = item => GardenArrivalCredit.Credit(item.dropItemType);
        ScreenInstance.Release(ref instance, this);
    }

    public void UpdateMeat() => ShowCount(foodText, GardenStoredValues.instance.meatLV.GetLocalVal());

    public void UpdateCoin() => ShowCount(currencyText, GardenStoredValues.instance.coinLV.GetLocalVal());

    /// <summary>A counter counts up to what arrived (with its "+N" pop) and drops at once to what was spent.</summary>
    private static void ShowCount(Text? label, int value)
    {
        if (label == null) return;
        HudCounter counter = label.Node.GetComponent<HudCounter>() ?? label.Node.AddComponent<HudCounter>();
        counter.Show(value);
    }

    /// <summary>Energy bar = stored energy over the egg target (24 during the guide, 100 after), clamped to 0..1.</summary>
    public void UpdateEnergy()
    {
        if (tchestSlider == null) return;
        float target = GardenStoredValues.instance.sysGuideDicOneLV.GetEnergyPerEggHatchByGuideState();
        float energy = GardenStoredValues.instance.energyLV.GetLocalVal();
        _energyFill?.Kill(false);
        _energyFill = null;
        tchestSlider.Value = target > 0 ? Math.Clamp(energy / target, 0f, 1f) : 0f;
    }

    /// <summary>The bar fills smoothly to the energy that arrived, under a "+N" at the chest.</summary>
    private void FillEnergyTo(int gained)
    {
        if (tchestSlider == null) return;
        float from = tchestSlider.Value;
        UpdateEnergy();
        float to = tchestSlider.Value;
        if (tchestView?.Parent is Node bar)
            HudCounter.PopAt(bar, tchestView.AnchoredPosition + new System.Numerics.Vector2(0, 40), "+" + gained.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (to <= from) return;
        Slider slider = tchestSlider;
        slider.Value = from;
        _energyFill = Tweens.Value(slider.Node, from, to, HudCounter.CountSeconds, v => slider.Value = v).SetEase(Ease.OutQuad);
    }

    /// <summary>Credits one arrived item.</summary>
    public void PlayFlash(GardenItemFlight item) => PlayFlash(item.dropItemType);

    /// <summary>Credits one arrived item by its kind.</summary>
    public void PlayFlash(GardenDropKind kind)
    {
        GardenSound.Play(a => a.SGame_EnergyCollect);
        switch (kind)
        {
            case GardenDropKind.Food:
                PlayFood();
                break;
            case GardenDropKind.Currency:
                PlayCurrency();
                break;
            case GardenDropKind.Energy:
                PlayTchest();
                CheckShowGuide();
                break;
        }
    }

    public void PlayFood()
    {
        GardenStoredValues.instance.meatLV.SetCumulativeVal(1);
        UpdateMeat();
    }

    public void PlayCurrency()
    {
        StoredInt coins = GardenStoredValues.instance.coinLV;
        if (!coins.CanAdd(GardenTuning.dropCoinMultiples)) Coins.TellBalanceFull();
        else coins.SetCumulativeVal(GardenTuning.dropCoinMultiples);
        UpdateCoin();
    }

    /// <summary>Energy +2, a short flash of the chest and bar; a full bar opens the energy-egg popup unless it is open already.</summary>
    public void PlayTchest()
    {
        GardenStoredValues store = GardenStoredValues.instance;
        int energy = store.energyLV.SetCumulativeVal(GardenTuning.energyPerDragonClick);
        FillEnergyTo(GardenTuning.energyPerDragonClick);
        tchestSwap?.SwapEnabled(true);
        tchestSliderProgressSwap?.SwapEnabled(true);
        _flashJob?.Cancel();
        _flashJob = Scheduler.After(this, FlashSeconds, () =>
        {
            tchestSwap?.SwapEnabled(false);
            tchestSliderProgressSwap?.SwapEnabled(false);
        });
        float target = store.sysGuideDicOneLV.GetEnergyPerEggHatchByGuideState();
        if (target <= energy && !PopupPool.IsSpawned(GetEggPopupName))
        {
            GardenSound.Play(a => a.awardPopupOpen);
            PopupPool.OpenPopup<GardenEnergyEggPopup>(true);
        }
    }

    /// <summary>Guide steps that follow the energy count while the guide runs: 6 keep tapping, 12 half full, 24 all hidden.</summary>
    public void CheckShowGuide()
    {
        StoredGardenGuide guideLV = GardenStoredValues.instance.sysGuideDicOneLV;
        GardenGuideRecord guide = guideLV.GetLocalVal();
        if (guide.isGuided) return;
        int energy = GardenStoredValues.instance.energyLV.GetLocalVal();
        int keepTapping = 3 * GardenTuning.energyPerDragonClick;
        int halfFull = (int)(GardenTuning.energyPerEggHatch_First / 2);
        if (energy == keepTapping)
        {
            guide.nextStep = (int)GardenGuideStep.goTapIt;
            GardenGuide.instance?.Show(GardenGuideStep.goTapIt);
        }
        else if (energy == halfFull)
        {
            guide.nextStep = (int)GardenGuideStep.fullEnergy;
            GardenGuide.instance?.Show(GardenGuideStep.fullEnergy);
        }
        else if (energy >= GardenTuning.energyPerEggHatch_First)
        {
            GardenGuide.instance?.HideAll();
        }
    }

    private Node? FlyTargetOf(GardenDropKind kind) => kind switch
    {
        GardenDropKind.Food => foodView,
        GardenDropKind.Currency => currencyView,
        GardenDropKind.Energy => tchestView,
        _ => null,
    };
}
