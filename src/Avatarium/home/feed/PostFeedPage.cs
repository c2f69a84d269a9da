namespace Avatarium.Home;

/// <summary>The painting show tab: when it starts, its feed is generated.</summary>
public sealed class PostFeedPage : Behaviour
{
    public static PostFeedPage? Instance;

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref Instance, this);

    protected override void Start() => PostFeedList.Instance?.Init();
}
