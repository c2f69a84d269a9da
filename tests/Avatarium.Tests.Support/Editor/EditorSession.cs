using Avatarium.App;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Editor;

/// <summary>The app with the editor open, driven by node path as a person would: tabs, grid cells, swatches, the pad.</summary>
public sealed class EditorSession : IDisposable
{
    public const string Root = "Canvas/MakePopup(Clone)001";

    /// <param name="replaceSeams">Puts recorders in place of seams of the root (rewarded ads, the editor's services).</param>
    public EditorSession(Action<AppRoot>? replaceSeams = null)
    {
        App = new AppHarness(replaceSeams: replaceSeams);
        App.SkipLoadingCover();
    }

    public AppHarness App { get; }
    public HeadlessHost Host => App.Host;
    public EditorPopup Popup => AppHarness.Screen<EditorPopup>();
    public PartTypeBar TypeBar => Popup.TypeBar!;
    public PartGrid Grid => Popup.Grid!;
    public ColourPalette Palette => Popup.Palette!;
    public UndoButtons UndoButtons => Popup.UndoButtons!;
    public PendingPartsBadge Badge => Popup.PendingBadge!;
    public EditorKeyboard Keyboard => Popup.Keyboard!;
    public EditCanvas Canvas => Popup.EditCanvas!;
    public EditState State => App.Root.EditState;
    public AvatarRecord Record => State.Avatar;
    public UndoHistory Undo => App.Root.UndoHistory;
    /// <summary>The saved avatars as stored, oldest first.</summary>
    public List<AvatarRecord> Saved() => App.Root.SavedAvatars.ReadRecords(false);
    public string CurType => App.Root.State.CurrentType;

    /// <summary>Opens the editor the way the add cell and the maker button do, and waits for its slide-in.</summary>
    public void OpenAdd()
    {
        App.Root.AvatarEditor.Open(AvatarEditMode.Add, new CatalogLoader().NewDesignDefaultAvatar(AvatarSex.Boy));
        Host.Advance(0.4f);
    }

    public void OpenEdit(AvatarRecord saved)
    {
        App.Root.AvatarEditor.Open(AvatarEditMode.Edit, saved);
        Host.Advance(0.4f);
    }

    /// <summary>Taps a node and lets the button's press animation fire its click.</summary>
    public void Tap(string relative)
    {
        Host.Tap(Root + "/" + relative);
        Host.Advance(0.15f);
    }

    public void Key(string chord)
    {
        Host.Key(chord);
        Host.Advance(0.15f);
    }

    /// <summary>Chooses a type through its tab, scrolling the bar to it first when it is out of view.</summary>
    public void ChooseType(string type)
    {
        PartTypeBar bar = TypeBar;
        int index = bar.TabEntries.FindIndex(d => d.TypeName == type);
        bar.Strip!.Offset = Math.Max(0, index - 2) * PartTypeBar.CellSize;
        Tap("TypeBar/Strip/Content/cell_" + type);
        Host.Advance(0.25f);
    }

    /// <summary>Taps the grid cell of a part picture (scrolling the grid to its row).</summary>
    public void PickPart(string picFileName)
    {
        PartGrid grid = Grid;
        int index = grid.Cells.FindIndex(c => c.Part.PictureName == picFileName);
        if (index < 0) throw new InvalidOperationException("no cell for " + picFileName);
        int row = index / 3;
        grid.Scroller!.JumpTo(row);
        Host.Frames(1);
        Tap($"Grid/Scroll/Content/Cell {row * 3} to {row * 3 + 2}/Item{index % 3}/Container");
    }

    public void OpenPalette() => Tap("OptBtns/ColorBtn");

    public void PickSwatch(int index)
    {
        ColourPalette palette = Palette;
        palette.Scroller!.JumpTo(index / 3);
        Host.Frames(1);
        int row = index / 3;
        Tap($"ColorBox/Scroll/Content/Cell {row * 3} to {row * 3 + 2}/Item{index % 3}/Container");
    }

    public void DragPad(float dx, float dy) => Host.Drag(Root + "/Stage/PreviewBox/OptPad", dx, dy);

    /// <summary>Turns the wheel over the pad, then lets it rest so the scale is committed.</summary>
    public void WheelPad(int notches)
    {
        Host.Wheel(Root + "/Stage/PreviewBox/OptPad", notches);
        Host.Advance(TransformPad.WheelRestSeconds + 0.1f);
    }

    public Node Layer(string type, int number) => Canvas.GetLayer(type, number)!;

    public void Dispose() => App.Dispose();
}
