namespace Avatarium.Home;

/// <summary>The painting show tab: when it starts, its feed is generated.</summary>
public sealed class PostFeedPage : Behaviour
{
    public static PostFeedPage? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start() => PostFeedList.instance?.Init();
}
