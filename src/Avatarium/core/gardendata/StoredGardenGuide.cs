using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The idle game's guide record value. Its operations are in the partial file beside it.</summary>
public sealed partial class StoredGardenGuide(string name) : StoredRecord<GardenGuideRecord>(name)
{
}
