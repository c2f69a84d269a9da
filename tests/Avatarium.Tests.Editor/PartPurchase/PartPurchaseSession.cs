using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.Tests.Editor;
using Avatarium.UI;

namespace Avatarium.Tests.PartPurchase;

/// <summary>The editor with priced parts put on, and the purchase screen its save opens, driven by node path.</summary>
public sealed class PartPurchaseSession : IDisposable
{
    public const string Root = "Canvas/MakeCardPopup(Clone)001";

    public PartPurchaseSession() => Editor = new EditorSession();

    public EditorSession Editor { get; }
    public HeadlessHost Host => Editor.Host;
    public PartPurchasePopup Card => Tests.App.AppHarness.Screen<PartPurchasePopup>();
    public bool CardOpen => PopupPool.IsSpawned("MakeCardPopup");
    public bool ShopOpen => PopupPool.IsSpawned("ShopPopup");

    public int Coins
    {
        get => Editor.App.Root.GardenValues.CoinBalance.Get();
        set => Editor.App.Root.GardenValues.CoinBalance.Set(value);
    }

    /// <summary>Opens a new avatar and picks each part in its type's grid, as a person would.</summary>
    public void OpenWith(params string[] picFileNames)
    {
        Editor.OpenAdd();
        foreach (string pic in picFileNames)
        {
            Editor.ChooseType(ResourcePaths.TypeOfPicture(pic));
            Editor.PickPart(pic);
        }
    }

    public void Save()
    {
        Editor.Tap("TopBar/SaveBtn");
        Host.Advance(0.3f);
    }

    public void Tap(string relative)
    {
        Host.Tap(Root + "/" + relative);
        Host.Advance(0.15f);
    }

    /// <summary>Taps the card of the pending part at <paramref name="index"/> (its row must be in view).</summary>
    public void TapCell(int index)
    {
        int first = index / 3 * 3;
        Tap($"Panel/List/Content/CellMore {first} to {first + 2}/Item{index % 3}/Container");
    }

    /// <summary>A tap on the dimmed area above the panel, where only the screen's tap catcher lies.</summary>
    public void TapBeside()
    {
        var at = new System.Numerics.Vector2(0, 600);
        Assert.Equal(Root + "/TouchBg", HitTester.TopmostAt(at)?.Path);
        Input.PointerDown(0, at);
        Host.Frames(1);
        Input.PointerUp(0, at);
        Host.Advance(0.2f);
    }

    public void Buy()
    {
        Tap("Panel/SubmitBtn");
        Host.Advance(0.6f);
    }

    public string CountText => World.Find(Root + "/Panel/TotalBar/SelectedNumText")!.GetComponent<Text>()!.Value;
    public string TotalText => World.Find(Root + "/Panel/TotalBar/SelectedTotalMoneyText")!.GetComponent<Text>()!.Value;

    public bool TipShown(string term) =>
        Editor.App.Canvas.Children.Any(c => c.Name == "TipsItem" && c.GetComponent<TipsItem>()!.Text!.Term == term);

    public List<AvatarRecord> Saved() => Editor.Saved();

    public void Dispose() => Editor.Dispose();
}
