using Avatarium.Core;

namespace Avatarium.App;

/// <summary>One picture of a render batch: the file it is written to and the avatar drawn.</summary>
public sealed record RenderJob(string FilePath, AvatarRecord Record);
