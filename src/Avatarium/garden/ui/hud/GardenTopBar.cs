using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>
/// The idle game's top bar: the meat and coin counters and the energy bar under the chest icon. Flying items land
/// here; each arrival is credited (meat +1, coins +10, energy +2) and a full energy bar offers an egg.
/// </summary>
public sealed class GardenTopBar(GardenRoom garden) : Behaviour
{
    public const float FlashSeconds = 0.3f;
    public const string EnergyEggPopupName = "SGame_GetEggPopup";

    public Node? MeatView { get; set; }
    public Text? MeatText { get; set; }
    public Node? CoinView { get; set; }
    public Text? CoinText { get; set; }
    public Node? ChestView { get; set; }
    public GardenSpriteSwap? ChestIconSwap { get; set; }
    public Node? EnergyBarView { get; set; }
    public Slider? EnergyBar { get; set; }
    public GardenSpriteSwap? EnergyFillSwap { get; set; }

    private Job? _flashJob;
    private Tween? _energyFill;

    protected override void Start()
    {
        UpdateMeat();
        UpdateCoin();
        UpdateEnergy();
    }

    public void UpdateMeat() => ShowCount(MeatText, garden.Values.Meat.Get());

    public void UpdateCoin() => ShowCount(CoinText, garden.Values.CoinBalance.Get());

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
        if (EnergyBar == null) return;
        float target = garden.Values.Guide.EnergyPerEgg();
        float energy = garden.Values.Energy.Get();
        _energyFill?.Kill(false);
        _energyFill = null;
        EnergyBar.Value = target > 0 ? Math.Clamp(energy / target, 0f, 1f) : 0f;
    }

    /// <summary>The bar fills smoothly to the energy that arrived, under a "+N" at the chest.</summary>
    private void FillEnergyTo(int gained)
    {
        if (EnergyBar == null) return;
        float from = EnergyBar.Value;
        UpdateEnergy();
        float to = EnergyBar.Value;
        if (ChestView?.Parent is Node bar)
            HudCounter.PopAt(bar, ChestView.AnchoredPosition + new System.Numerics.Vector2(0, 40), "+" + gained.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (to <= from) return;
        Slider slider = EnergyBar;
        slider.Value = from;
        _energyFill = Tweens.Value(slider.Node, from, to, HudCounter.CountSeconds, v => slider.Value = v).SetEase(Ease.OutQuad);
    }

    /// <summary>Credits one arrived item.</summary>
    public void PlayFlash(GardenItemFlight item) => PlayFlash(item.Kind);

    /// <summary>Credits one arrived item by its kind.</summary>
    public void PlayFlash(GardenDropKind kind)
    {
        GardenSound.Play(a => a.GardenEnergyCollect);
        switch (kind)
        {
            case GardenDropKind.Meat:
                PlayMeat();
                break;
            case GardenDropKind.Coin:
                PlayCoins();
                break;
            case GardenDropKind.Energy:
                PlayChest();
                CheckShowGuide();
                break;
        }
    }

    public void PlayMeat()
    {
        garden.Values.Meat.Add(1);
        UpdateMeat();
    }

    public void PlayCoins()
    {
        StoredInt coins = garden.Values.CoinBalance;
        if (!coins.CanAdd(GardenTuning.CoinPieceValue)) garden.Services.TellCoinBalanceFull();
        else coins.Add(GardenTuning.CoinPieceValue);
        UpdateCoin();
    }

    /// <summary>Energy +2, a short flash of the chest and bar; a full bar opens the energy-egg popup unless it is open already.</summary>
    public void PlayChest()
    {
        GardenStoredValues store = garden.Values;
        int energy = store.Energy.Add(GardenTuning.EnergyPerDragonTap);
        FillEnergyTo(GardenTuning.EnergyPerDragonTap);
        ChestIconSwap?.SwapEnabled(true);
        EnergyFillSwap?.SwapEnabled(true);
        _flashJob?.Cancel();
        _flashJob = Scheduler.After(this, FlashSeconds, () =>
        {
            ChestIconSwap?.SwapEnabled(false);
            EnergyFillSwap?.SwapEnabled(false);
        });
        float target = store.Guide.EnergyPerEgg();
        if (target <= energy && !PopupPool.IsSpawned(EnergyEggPopupName))
        {
            GardenSound.Play(a => a.AwardPopupOpen);
            PopupPool.OpenPopup<GardenEnergyEggPopup>(true);
        }
    }

    /// <summary>Guide steps that follow the energy count while the guide runs: 6 keep tapping, 12 half full, 24 all hidden.</summary>
    public void CheckShowGuide()
    {
        StoredGardenGuide guideLV = garden.Values.Guide;
        GardenGuideRecord guide = guideLV.Get();
        if (guide.IsGuided) return;
        int energy = garden.Values.Energy.Get();
        int keepTapping = 3 * GardenTuning.EnergyPerDragonTap;
        int halfFull = (int)(GardenTuning.EnergyPerFirstEgg / 2);
        if (energy == keepTapping)
        {
            guide.NextStep = (int)GardenGuideStep.KeepTapping;
            garden.Screen.Guide.Show(GardenGuideStep.KeepTapping);
        }
        else if (energy == halfFull)
        {
            guide.NextStep = (int)GardenGuideStep.EnergyHalfFull;
            garden.Screen.Guide.Show(GardenGuideStep.EnergyHalfFull);
        }
        else if (energy >= GardenTuning.EnergyPerFirstEgg)
        {
            garden.Screen.Guide.HideAll();
        }
    }

    /// <summary>Where a flying item of a kind goes (meat counter, coin counter, chest icon); null: the top of the screen.</summary>
    public Node? FlyTargetOf(GardenDropKind kind) => kind switch
    {
        GardenDropKind.Meat => MeatView,
        GardenDropKind.Coin => CoinView,
        GardenDropKind.Energy => ChestView,
        _ => null,
    };
}
