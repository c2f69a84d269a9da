using System.Globalization;
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

public sealed partial class GardenDirector
{
    /// <summary>Drops an egg, meat pieces, coin pieces or the chest's reward; pieces start at <paramref name="position"/> when given.</summary>
    public void DropItem(GardenDropKind type, Vector2? position = null)
    {
        switch (type)
        {
            case GardenDropKind.Egg:
                DropEgg();
                break;
            case GardenDropKind.Meat:
                GardenSound.Play(a => a.GardenMeatDrop);
                DropPieces(MeatPieceName, GardenTuning.DrawWhole(GardenTuning.MonsterMeatRange), position);
                break;
            case GardenDropKind.Coin:
                GardenSound.Play(a => a.GardenCoinDrop);
                DropPieces(CoinPieceName, GardenTuning.DrawWhole(GardenTuning.DragonCoinDropRange), position);
                break;
            case GardenDropKind.MeatAndCoins:
                GardenSound.Play(a => a.GardenChestOpen);
                DropPieces(MeatPieceName, GardenTuning.ChestMeat);
                DropPieces(CoinPieceName, GardenTuning.ChestCoins);
                break;
        }
    }

    /// <summary><paramref name="dropNum"/> pieces of one item, each hopping from the given point or from a random point of the area.</summary>
    public void DropPieces(string itemName, int dropNum, Vector2? position = null)
    {
        if (SceneArea == null) return;
        float reachTop = ReachableTop();
        for (int i = 0; i < dropNum; i++)
        {
            Node item = LayoutRegistry.Instantiate(PieceLayoutPrefix + itemName);
            GardenBounds limit = PieceBounds(item.Size, reachTop);
            Vector2 point = RandomPoint(limit);
            item.Name = itemName + "_" + RandomSuffix();
            SceneArea.Add(item);
            // A piece starts (and so lands) inside the reachable area, wherever its dragon or monster stood.
            item.AnchoredPosition = position is Vector2 p
                ? new Vector2(Math.Clamp(p.X, limit.MinX, limit.MaxX), Math.Clamp(p.Y, limit.MinY, limit.MaxY))
                : point;
            item.GetComponent<GardenDroppedPiece>()?.Drop(limit);
        }
    }

    /// <summary>
    /// Where a piece of this size may lie (centre, in the area's coordinates): wholly inside the scene area, so clear
    /// of the banner under it, and below every HUD control that reaches down over it.
    /// </summary>
    public GardenBounds PieceBounds(Vector2 wh, float reachTop)
    {
        float w = SceneAreaBounds.Width;
        float maxY = Math.Max(wh.Y / 2f, reachTop - wh.Y / 2f);
        return new GardenBounds(wh.X / 2f, w - wh.X / 2f, wh.Y / 2f, maxY);
    }

    /// <summary>The height (area coordinates) above which a HUD control covers the scene area; the area's top when none does.</summary>
    public float ReachableTop()
    {
        float top = SceneAreaBounds.Height;
        if (SceneArea == null) return top;
        foreach (Node control in garden.Screen.HudControls())
        {
            float bottom = float.MaxValue;
            RectF r = control.Rect;
            foreach (Vector2 corner in new[] { new Vector2(r.X, r.Y), new Vector2(r.XMax, r.Y), new Vector2(r.X, r.YMax), new Vector2(r.XMax, r.YMax) })
                bottom = Math.Min(bottom, AreaPoint(control, corner).Y);
            if (bottom > 0 && bottom < top) top = bottom;
        }
        return top;
    }

    /// <summary>A point of <paramref name="node"/>'s own space in the scene area's child coordinates (origin at its lower left).</summary>
    private Vector2 AreaPoint(Node node, Vector2 local)
    {
        Vector2 inBox = SceneArea!.WorldToLocal(Vector2.Transform(local, node.WorldMatrix));
        return inBox - SceneArea.Rect.Min;
    }

    /// <summary>A meat or coin piece was collected: by hand it may hide the collect-all button; then it flies to its counter.</summary>
    public void PieceTapped(Node item, bool isAutoPick)
    {
        if (!isAutoPick)
        {
            GardenSound.Play(a => a.ButtonClick);
            GardenCollectAllButton collectAll = garden.Screen.CollectAll;
            if (collectAll.IsShown() && PieceCount() <= GardenTuning.CollectAllHideBelow) collectAll.Hide();
        }
        GardenItemFlight? fly = item.GetComponent<GardenItemFlight>();
        if (fly == null || fly.IsFlying) return;
        if (fly.Kind is not (GardenDropKind.Meat or GardenDropKind.Coin)) return;
        GardenDroppedPiece? dropper = item.GetComponent<GardenDroppedPiece>();
        if (dropper != null)
        {
            dropper.WasTapped = true;
            dropper.StopHop();
        }
        LiftToCanvas(item);
        fly.FlyTo(item, garden.Screen.TopBar.FlyTargetOf(fly.Kind));
    }

    /// <summary>Collect-all: every meat and coin piece of the scene area takes off.</summary>
    public void CollectAllPieces()
    {
        if (SceneArea == null) return;
        foreach (Node child in SceneArea.Children.ToArray())
            if (IsPiece(child)) PieceTapped(child, true);
    }

    /// <summary>Meat and coin pieces lying in the scene area.</summary>
    public int PieceCount() => SceneArea?.Children.Count(IsPiece) ?? 0;

    /// <summary>An energy item flies from a tapped dragon to the chest icon of the top bar.</summary>
    public GardenItemFlight? SendEnergyItem(GardenDragon dragon)
    {
        Node? canvas = FlyLayer();
        if (canvas == null) return null;
        Node item = LayoutRegistry.Instantiate(EnergyLayoutName);
        canvas.Add(item);
        GardenItemFlight fly = item.GetComponent<GardenItemFlight>()!;
        fly.FlyTo(dragon.TouchView ?? dragon.Node, garden.Screen.TopBar.FlyTargetOf(GardenDropKind.Energy));
        return fly;
    }

    /// <summary>A tap effect at a world point (the pointer).</summary>
    public void PlayTapEffect(GardenTapEffectKind type, Vector2 worldPoint)
    {
        if (TapEffectLayer == null) return;
        Node effect = LayoutRegistry.Instantiate(string.Format(CultureInfo.InvariantCulture, TapEffectLayoutFormat, (int)type));
        TapEffectLayer.Add(effect);
        effect.LocalPosition = TapEffectLayer.WorldToLocal(worldPoint);
    }

    /// <summary>A tap on the empty ground.</summary>
    public void GroundTapped(Vector2 worldPoint)
    {
        GardenSound.Play(a => a.GardenDragonClick);
        PlayTapEffect(GardenTapEffectKind.Ground, worldPoint);
    }

    private void DropEgg()
    {
        GardenEggRecord? vo = NewEggRecord();
        if (vo == null)
        {
            OfferMeatForFullEggs();
            return;
        }
        garden.Values.Eggs.Add(vo);
        CreateEggObject(vo);
    }

    /// <summary>A new empty egg in the lowest free slot, not yet stored; null when the most eggs that may exist already do.</summary>
    public GardenEggRecord? NewEggRecord()
    {
        StoredGardenEggs eggs = garden.Values.Eggs;
        if (eggs.Get().Count >= GardenTuning.MostEggs) return null;
        int putPos = eggs.LowestFreeSlot(Math.Max(EggSlots.Count, GardenTuning.MostEggs));
        if (putPos < 0) return null;
        return new GardenEggRecord { EggId = TimeUtil.NowText(3), Slot = putPos, State = GardenEggState.WaitingForAvatar };
    }

    /// <summary>Shows an egg record already stored (one written together with other values).</summary>
    public void ShowStoredEgg(GardenEggRecord vo) => CreateEggObject(vo);

    /// <summary>The answer to an egg asked for while the most eggs already exist: the tips with the meat offer.</summary>
    public void OfferMeatForFullEggs()
    {
        string meat = GardenTuning.EggsFullMeatOffer.ToString(CultureInfo.InvariantCulture);
        GardenPopups.ShowTips("SGame_TipsPopup_Tips_EggMaxLimit", [meat], GiveEggLimitMeat);
    }

    private void GiveEggLimitMeat()
    {
        // Meat the store refused is not shown as given (its tip says why); the next egg into a full garden offers it again.
        if (!garden.Values.Meat.TryAdd(GardenTuning.EggsFullMeatOffer)) return;
        garden.Screen.TopBar.UpdateMeat();
        GardenPopups.OpenReward(GardenRewardKind.Meat, string.Format(CultureInfo.InvariantCulture, "x{0}", GardenTuning.EggsFullMeatOffer));
        GardenSound.Play(a => a.AwardPopupOpen);
    }

    private static bool IsPiece(Node child) =>
        child.Name.StartsWith(CoinPieceName + "_", StringComparison.Ordinal) || child.Name.StartsWith(MeatPieceName + "_", StringComparison.Ordinal);

    /// <summary>Moves a piece onto the screen's canvas, keeping where it shows, so it flies over the top bar.</summary>
    private void LiftToCanvas(Node item)
    {
        Node? canvas = FlyLayer();
        if (canvas == null) return;
        Vector2 world = item.WorldPosition;
        item.SetParent(canvas);
        item.WorldPosition = world;
    }

    /// <summary>The layer flying items travel on: over the HUD, under popups; the screen's canvas when it has none.</summary>
    private Node? FlyLayer() => garden.Screen.Screen.FlightLayer ?? garden.Screen.Screen.Canvas;
}
