/*
 * Watches how many direct children are active and, when that count changes, gives each active
 * child the centre of an equal share of the width.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.SavedAvatars;

/// <summary>Spreads the shown children evenly across the node's width, so hidden buttons leave no gap.</summary>
public sealed class RowSpreader : Behaviour
{
    /// <summary>
    /// Starts at -1, which no count can equal, so the first Update lays the row out.
    /// </summary>
    private int _lastShown = -1;

    protected override void Update()
    {
        int shown = 0;
        foreach (Node child in Node.Children) if (child.ActiveSelf) shown++;
        if (shown == _lastShown) return;
        _lastShown = shown;
        Spread();
    }

    public void Spread()
    {
        var active = Node.Children.Where(c => c.ActiveSelf).ToList();
        // Width 560 with four shown gives step 140 and x = -210, -70, 70, 210.
        float step = active.Count == 0 ? 0 : Node.Width / active.Count;
        for (int i = 0; i < active.Count; i++)
            active[i].AnchoredPosition = new Vector2(-Node.Width / 2 + step * (i + 0.5f), active[i].AnchoredPosition.Y);
    }
}
