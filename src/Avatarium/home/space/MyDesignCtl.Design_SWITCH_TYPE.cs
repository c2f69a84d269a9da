namespace Avatarium.Home;

public sealed partial class MyDesignCtl
{
    /// <summary>The two views of the design space.</summary>
    public enum Design_SWITCH_TYPE
    {
        Space = 0,
        Room = 1,
    }
}
