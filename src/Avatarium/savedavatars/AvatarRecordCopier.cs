namespace Avatarium.SavedAvatars;

/// <summary>
/// Field-by-field copies of saved-avatar records: the same result as a read through the stored JSON form, at a small
/// part of its cost, so the store can hand out fresh records without parsing an unchanged list again.
/// </summary>
public static class AvatarRecordCopier
{
    public static List<AvatarRecord> CopyAll(List<AvatarRecord> records)
    {
        var copy = new List<AvatarRecord>(records.Count);
        foreach (AvatarRecord record in records) copy.Add(Copy(record));
        return copy;
    }

    public static AvatarRecord Copy(AvatarRecord record)
    {
        var copy = new AvatarRecord
        {
            info = new AvatarRecordInfo { id = record.info.id, createTime = record.info.createTime, isLookedAd = record.info.isLookedAd },
        };
        foreach (var pair in record.types) copy.types[pair.Key] = Copy(pair.Value);
        return copy;
    }

    public static AvatarPart Copy(AvatarPart part) => new()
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
