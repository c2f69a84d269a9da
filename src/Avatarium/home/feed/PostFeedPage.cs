using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The painting show tab: when it starts, its feed is generated.</summary>
public sealed class PostFeedPage : Behaviour
{
    /// <summary>The page's feed, set by the layout builder.</summary>
    public PostFeedList Feed { get; set; } = null!;

    protected override void Start() => Feed.Init();
}
