using Avatarium.Engine;

namespace Avatarium.Editor;

/// <summary>One icon slot of the chest popup: the small picture of one part of the set.</summary>
public sealed class ChestPartSlot : Behaviour
{
    public Image? Icon { get; set; }
}
