namespace Avatarium.Core;

/// <summary>The colour in use per part type while an avatar is being edited.</summary>
public sealed class EditedPartColors
{
    public const string DefaultColor = "ffffff";

    public OrderedDictionary<string, string> ColorsByType { get; set; } = new();

    /// <summary>Starts over from the record: each of its types keeps its part's colour, or white without a part.</summary>
    public void ResetFrom(AvatarRecord historyMakeOne)
    {
        ColorsByType.Clear();
        foreach (var pair in historyMakeOne.Types)
            ColorsByType[pair.Key] = pair.Value == null ? DefaultColor : pair.Value.Color ?? "";
    }

    /// <summary>The type's stored colour, white when it has none.</summary>
    public string ColorOf(string type) =>
        ColorsByType.TryGetValue(type, out string? color) ? color : DefaultColor;

    public void SetColor(string type, string color) => ColorsByType[type] = color;
}
