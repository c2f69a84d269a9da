using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>Builds the dice button under undo and redo, the colour lock on the palette and the lock on each type tab.</summary>
public static class EditorDiceLayout
{
    /// <summary>Distance from the top of the screen to the dice button's top edge, under the undo column.</summary>
    private const float DiceTop = EditorPopupLayout.StageTop + 250f;

    public static void Build(Node root, EditorPopup popup)
    {
        Node dice = root.Add(UiKit.Picture("DiceBtn", EditorArt.DiceBtn, Vector2.Zero));
        dice.Anchor = new Vector2(0.5f, 1f);
        dice.Pivot = new Vector2(0.5f, 1f);
        dice.AnchoredPosition = new Vector2(-320, -DiceTop);
        dice.WhenWide(EditorWideLayout.BesideStage(-1, 20));
        DiceButton ctl = dice.AddComponent(new DiceButton { Seams = popup.Seams, Pad = popup.Pad!, Undo = popup.UndoButtons!, Grid = popup.Grid!, Palette = popup.Palette!, Badge = popup.PendingBadge! });
        popup.DiceBtn = dice.AddComponent<AnimatedButton>();
        popup.DiceBtn.AddListener(ctl.RollClick);

        if (root.FindDeep("ColorBox") is Node palette)
            AddLock(palette, "ColorLock", new Vector2(330, 190), popup.Seams.RollLocks, () => popup.Seams.Data.State.CurrentType, colour: true);
    }

    /// <summary>The padlock in a type tab's top-left corner (the ad badge has the other one).</summary>
    public static void AddTabLock(Node tab, PartTypeTabs.TabView view, EditorRollLocks locks) =>
        AddLock(tab, "RollLock", new Vector2(-36, 46), locks, () => (view.Data as PartTypeTabs.TabData)?.TypeName, colour: false);

    private static void AddLock(Node parent, string name, Vector2 position, EditorRollLocks locks, Func<string?> typeOf, bool colour)
    {
        Node node = parent.Add(UiKit.Picture(name, EditorArt.LockOff, position));
        RollLockToggle toggle = node.AddComponent(new RollLockToggle { TypeOf = typeOf, IsColourLock = colour, Locks = locks });
        node.AddComponent<AnimatedButton>().AddListener(toggle.Click);
    }
}
