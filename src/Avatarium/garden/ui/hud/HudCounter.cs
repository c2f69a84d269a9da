using System.Globalization;
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// A top-bar number that counts up to a new, higher value with a short "+N" pop over it, so the player sees what
/// arrived; a lower value (a purchase, feeding) or the first value is shown at once.
/// </summary>
public sealed class HudCounter : Behaviour
{
    public const float CountSeconds = 0.4f;
    public const float PopSeconds = 0.7f;

    private Text? _text;
    private Tween? _count;

    /// <summary>The value the counter shows or is counting to.</summary>
    public int? Target { get; private set; }

    public void Show(int value)
    {
        _text ??= Node.GetComponent<Text>();
        if (_text == null) return;
        int? before = Target;
        Target = value;
        _count?.Kill(false);
        _count = null;
        if (before is not int from || value <= from)
        {
            _text.Value = value.ToString(CultureInfo.InvariantCulture);
            return;
        }
        Pop("+" + (value - from).ToString(CultureInfo.InvariantCulture));
        int shown = int.TryParse(_text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) ? Math.Min(s, value) : from;
        _count = Tweens.Value(Node, shown, value, CountSeconds, v => _text.Value = ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture))
            .SetEase(Ease.OutQuad)
            .OnComplete(() => _text.Value = value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The "+N" that rises from the number and fades.</summary>
    private void Pop(string label)
    {
        if (Node.Parent is Node pill) PopAt(pill, Node.AnchoredPosition + new Vector2(0, 40), label);
    }

    /// <summary>A "+N" under <paramref name="parent"/> at <paramref name="at"/> that rises a little and fades, then goes.</summary>
    public static void PopAt(Node parent, Vector2 at, string label)
    {
        var pop = new Node("Pop") { AnchoredPosition = at, SizeDelta = new Vector2(160, 44) };
        parent.Add(pop);
        Text text = pop.AddComponent<Text>();
        text.Value = label;
        text.FontSize = 30;
        text.Bold = true;
        text.Color = UiPalette.PrimaryDeep;
        pop.MoveLocalBy(new Vector2(0, 36), PopSeconds).SetEase(Ease.OutQuad);
        text.Fade(0f, PopSeconds).SetEase(Ease.InQuad).OnComplete(pop.Destroy);
    }
}
