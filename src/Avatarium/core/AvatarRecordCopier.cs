namespace Avatarium.Core;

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
            Info = new AvatarRecordInfo { Id = record.Info.Id, CreateTime = record.Info.CreateTime, AdWatched = record.Info.AdWatched },
        };
        foreach (var pair in record.Types) copy.Types[pair.Key] = Copy(pair.Value);
        return copy;
    }

    public static AvatarPart Copy(AvatarPart part) => new()
    {
        PictureName = part.PictureName,
        X = part.X,
        Y = part.Y,
        Scale = part.Scale,
        Color = part.Color,
        Sex = part.Sex,
        Price = part.Price,
    };
}
