using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The room view of the design space: the avatar at home; its return button goes back to the sky.</summary>
public sealed class DesignSpaceRoomView : Behaviour
{
    /// <summary>The design space this view belongs to, set by the layout builder.</summary>
    public DesignSpace Space { get; set; } = null!;

    public void ReturnClick() => Space.SwitchTo(DesignSpace.ViewKind.Space);
}
