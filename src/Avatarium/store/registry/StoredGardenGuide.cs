namespace Avatarium.Store;

/// <summary>The idle game's guide record value. Its operations are added by the idle game in a partial file.</summary>
public sealed partial class StoredGardenGuide(string name) : StoredRecord<GardenGuideRecord>(name)
{
}
