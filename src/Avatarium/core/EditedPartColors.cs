namespace Avatarium.Core;

/// <summary>The colour in use per part type while an avatar is being edited.</summary>
public sealed class EditedPartColors
{
    public const string DEF_COLOR = "ffffff";

    public OrderedDictionary<string, string> typesColorDic = new();

    /// <summary>Starts over from the record: each of its types keeps its part's colour, or white without a part.</summary>
    public void InitAndSetData(AvatarRecord historyMakeOne)
    {
        typesColorDic.Clear();
        foreach (var pair in historyMakeOne.types)
            typesColorDic[pair.Key] = pair.Value == null ? DEF_COLOR : pair.Value.color ?? "";
    }

    /// <summary>The type's stored colour, white when it has none.</summary>
    public string GetTypeUseColor(string type) =>
        typesColorDic.TryGetValue(type, out string? color) ? color : DEF_COLOR;

    public void SetColorToType(string type, string color) => typesColorDic[type] = color;
}
