namespace Avatarium.Home;

public sealed partial class DesignSpace
{
    /// <summary>The two views of the design space.</summary>
    public enum ViewKind
    {
        Space = 0,
        Room = 1,
    }
}
