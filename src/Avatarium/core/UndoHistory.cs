using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The editor's undo record: a linear list of part states (not actions), at most <see cref="MaxSteps"/>.
/// In AUTO state the position follows the newest entry; after a back step (HAND) it stays where the user put it,
/// and a new change is inserted there, keeping the later entries.
/// </summary>
public sealed class UndoHistory
{
    public int MaxSteps { get; } = 100;

    public List<UndoStep> Steps { get; set; } = new();
    public UndoPositionMode PositionMode { get; set; } = UndoPositionMode.FollowsNewest;
    public int Position { get; set; }
    public Dictionary<string, bool> TypesWithStartRecorded { get; set; } = new(StringComparer.Ordinal);

    public int Count => Steps.Count;

    /// <summary>Empties the record: no entries, AUTO, position 0, no type has its starting state yet.</summary>
    public void Init()
    {
        Steps.Clear();
        PositionMode = UndoPositionMode.FollowsNewest;
        Position = 0;
        TypesWithStartRecorded.Clear();
        foreach (string type in CatalogData.Current.Config.Types.Keys) TypesWithStartRecorded[type] = false;
    }

    public void Clear() => Init();

    /// <summary>Records a change of <paramref name="type"/>. The first change of a type also records its state before;
    /// a first part for a type the avatar lacked (no <paramref name="preObj"/>) records nothing.</summary>
    public void Add(string type, AvatarPart? preObj, AvatarPart curObj)
    {
        if (!TypesWithStartRecorded.GetValueOrDefault(type))
        {
            if (preObj == null) return;
            AddStep(type, preObj);
            TypesWithStartRecorded[type] = true;
        }
        AddStep(type, curObj);
    }

    public void AddStep(string type, AvatarPart obj)
    {
        // The oldest entry goes; the position is deliberately left where it was.
        AddStep(new UndoStep(type, StoreJson.Clone(obj)!));
        AppLogger.Debug(string.Format("UndoHistory: step {0} recorded: {1}", Steps.Count, KeyValueStore.ToJson(obj)));
    }

    /// <summary>Records a change of many types as one step. When the record is empty the state before is recorded
    /// first, so the change can be undone; otherwise the state before travels inside the entry. Every type then has
    /// its starting state recorded.</summary>
    public void AddMany(string currentType, OrderedDictionary<string, AvatarPart> before, OrderedDictionary<string, AvatarPart> after)
    {
        if (Steps.Count == 0) AddStep(Many(currentType, before, null));
        AddStep(Many(currentType, after, before));
        foreach (string type in after.Keys) TypesWithStartRecorded[type] = true;
    }

    private static UndoStep Many(string currentType, OrderedDictionary<string, AvatarPart> parts, OrderedDictionary<string, AvatarPart>? before)
    {
        AvatarPart shown = parts.TryGetValue(currentType, out AvatarPart? part) ? part : new AvatarPart();
        return new UndoStep(currentType, shown) { After = StoreJson.Clone(parts)!, Before = before == null ? null : StoreJson.Clone(before) };
    }

    private void AddStep(UndoStep entry)
    {
        if (Steps.Count >= MaxSteps) Steps.RemoveAt(0);
        if (PositionMode == UndoPositionMode.StaysWhereStepped) Steps.Insert(Math.Clamp(Position, 0, Steps.Count), entry);
        else Steps.Add(entry);
    }

    public UndoStep? Current =>
        Position >= 0 && Position < Steps.Count ? Steps[Position] : null;
}
