namespace Avatarium.Render;

/// <summary>The idle game's avatar view: the same layered renderer, kept as its own type for the game's screens.</summary>
public sealed class GardenAvatarView : LayeredAvatarView
{
}
