namespace Avatarium.SGame;

/// <summary>
/// The idle game's top bar: the meat and coin counters and the energy bar under the chest icon. Flying items land
/// here; each arrival is credited (meat +1, coins +10, energy +2) and a full energy bar offers an egg.
/// </summary>
public sealed class SGIndex_TopCtl : Behaviour
{
    public const float FlashSeconds = 0.3f;
    public const string GetEggPopupName = nameof(SGame_GetEggPopup);

    public static SGIndex_TopCtl? instance;

    public Node? foodView;
    public Text? foodText;
    public Node? currencyView;
    public Text? currencyText;
    public Node? tchestView;
    public SGame_SpriteSwap? tchestSwap;
    public Node? tchestSliderView;
    public Slider? tchestSlider;
    public SGame_SpriteSwap? tchestSliderProgressSwap;

    private Job? _flashJob;
    private Tween? _energyFill;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        if (instance != this) return;
        SGameWorldHooks.UpdateMeat = UpdateMeat;
        SGameWorldHooks.UpdateCoin = UpdateCoin;
        SGameWorldHooks.FlyTarget = FlyTargetOf;
        // A flight that ends without touching the arrival area is still credited here, with the energy rules.
        SGameWorldHooks.CreditUnclaimedArrival = PlayFlash;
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
        SGameWorldHooks.UpdateMeat = null;
        SGameWorldHooks.UpdateCoin = null;
        SGameWorldHooks.FlyTarget = null;
        SGameWorldHooks.CreditUnclaimedArrival = item => SGame_DropCredit.Credit(item.dropItemType);
        ScreenInstance.Release(ref instance, this);
    }

    public void UpdateMeat() => ShowCount(foodText, SGame_ValuesVariableDM.instance.meatLV.GetLocalVal());

    public void UpdateCoin() => ShowCount(currencyText, SGame_ValuesVariableDM.instance.coinLV.GetLocalVal());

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
        float target = SGame_ValuesVariableDM.instance.sysGuideDicOneLV.GetEnergyPerEggHatchByGuideState();
        float energy = SGame_ValuesVariableDM.instance.energyLV.GetLocalVal();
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
    public void PlayFlash(SGIndex_ItemFly item) => PlayFlash(item.dropItemType);

    /// <summary>Credits one arrived item by its kind.</summary>
    public void PlayFlash(SGIndex_DropItemEnum kind)
    {
        SGameSound.Play(a => a.SGame_EnergyCollect);
        switch (kind)
        {
            case SGIndex_DropItemEnum.Food:
                PlayFood();
                break;
            case SGIndex_DropItemEnum.Currency:
                PlayCurrency();
                break;
            case SGIndex_DropItemEnum.Energy:
                PlayTchest();
                CheckShowGuide();
                break;
        }
    }

    public void PlayFood()
    {
        SGame_ValuesVariableDM.instance.meatLV.SetCumulativeVal(1);
        UpdateMeat();
    }

    public void PlayCurrency()
    {
        SGame_LocalValue_Int coins = SGame_ValuesVariableDM.instance.coinLV;
        if (!coins.CanAdd(SGame_ValuesConfig.dropCoinMultiples)) PubOptController.TellBalanceFull();
        else coins.SetCumulativeVal(SGame_ValuesConfig.dropCoinMultiples);
        UpdateCoin();
    }

    /// <summary>Energy +2, a short flash of the chest and bar; a full bar opens the energy-egg popup unless it is open already.</summary>
    public void PlayTchest()
    {
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        int energy = store.energyLV.SetCumulativeVal(SGame_ValuesConfig.energyPerDragonClick);
        FillEnergyTo(SGame_ValuesConfig.energyPerDragonClick);
        tchestSwap?.SwapEnabled(true);
        tchestSliderProgressSwap?.SwapEnabled(true);
        _flashJob?.Cancel();
        _flashJob = Scheduler.After(this, FlashSeconds, () =>
        {
            tchestSwap?.SwapEnabled(false);
            tchestSliderProgressSwap?.SwapEnabled(false);
        });
        float target = store.sysGuideDicOneLV.GetEnergyPerEggHatchByGuideState();
        if (target <= energy && !PoolUtil.IsSpawned(GetEggPopupName))
        {
            SGameSound.Play(a => a.awardPopupOpen);
            PoolUtil.OpenPopup<SGame_GetEggPopup>(true);
        }
    }

    /// <summary>Guide steps that follow the energy count while the guide runs: 6 keep tapping, 12 half full, 24 all hidden.</summary>
    public void CheckShowGuide()
    {
        SGame_LocalValue_DicOne_SysGuide guideLV = SGame_ValuesVariableDM.instance.sysGuideDicOneLV;
        SGame_SysGuide_VO guide = guideLV.GetLocalVal();
        if (guide.isGuided) return;
        int energy = SGame_ValuesVariableDM.instance.energyLV.GetLocalVal();
        int keepTapping = 3 * SGame_ValuesConfig.energyPerDragonClick;
        int halfFull = (int)(SGame_ValuesConfig.energyPerEggHatch_First / 2);
        if (energy == keepTapping)
        {
            guide.nextStep = (int)SGame_SysGuideUI_StepEnum.goTapIt;
            SGame_SysGuideUI.instance?.Show(SGame_SysGuideUI_StepEnum.goTapIt);
        }
        else if (energy == halfFull)
        {
            guide.nextStep = (int)SGame_SysGuideUI_StepEnum.fullEnergy;
            SGame_SysGuideUI.instance?.Show(SGame_SysGuideUI_StepEnum.fullEnergy);
        }
        else if (energy >= SGame_ValuesConfig.energyPerEggHatch_First)
        {
            SGame_SysGuideUI.instance?.HideAll();
        }
    }

    private Node? FlyTargetOf(SGIndex_DropItemEnum kind) => kind switch
    {
        SGIndex_DropItemEnum.Food => foodView,
        SGIndex_DropItemEnum.Currency => currencyView,
        SGIndex_DropItemEnum.Energy => tchestView,
        _ => null,
    };
}
