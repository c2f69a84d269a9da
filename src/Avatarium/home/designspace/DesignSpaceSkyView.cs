using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The sky view of the design space; its button leads into the room.</summary>
public sealed class DesignSpaceSkyView : Behaviour
{
    /// <summary>The design space this view belongs to, set by the layout builder.</summary>
    public DesignSpace Space { get; set; } = null!;

    public void RoomClick() => Space.SwitchTo(DesignSpace.ViewKind.Room);
}
