using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>The floating tip: one line of text on a pill.</summary>
public sealed class TipsItem : Behaviour
{
    public Text? Text { get; set; }

    /// <summary>Texts longer than this many characters get a taller pill, so a message with a folder path stays readable.</summary>
    public const int LongTextLength = 64;

    public void SetText(string termCode, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (Text == null) return;
        Text.SetTerm(termCode, parameters);
        if (Text.Value.Length <= LongTextLength) return;
        Node.SizeDelta = new System.Numerics.Vector2(Node.SizeDelta.X + 80, Node.SizeDelta.Y * 1.6f);
        Text.Node.SizeDelta = Node.SizeDelta - new System.Numerics.Vector2(40, 16);
    }
}
