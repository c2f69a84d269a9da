namespace Avatarium.Collection;

/// <summary>
/// Field-by-field copies of saved-avatar records: the same result as a read through the stored JSON form, at a small
/// part of its cost, so the store can hand out fresh records without parsing an unchanged list again.
/// </summary>
public static class HistoryRecordCopier
{
    public static List<HistoryMakeOneObj> CopyAll(List<HistoryMakeOneObj> records)
    {
        var copy = new List<HistoryMakeOneObj>(records.Count);
        foreach (HistoryMakeOneObj record in records) copy.Add(Copy(record));
        return copy;
    }

    public static HistoryMakeOneObj Copy(HistoryMakeOneObj record)
    {
        var copy = new HistoryMakeOneObj
        {
            info = new HistoryMakeOneObj_Info { id = record.info.id, createTime = record.info.createTime, isLookedAd = record.info.isLookedAd },
        };
        foreach (var pair in record.types) copy.types[pair.Key] = Copy(pair.Value);
        return copy;
    }

    public static MakeFaceObj Copy(MakeFaceObj part) => new()
    {
        picFileName = part.picFileName,
        x = part.x,
        y = part.y,
        scale = part.scale,
        color = part.color,
        sex = part.sex,
        price = part.price,
    };
}
