namespace Avatarium.Home;

/// <summary>The avatar's speech bubble: one of twenty friendly lines, drawn at random.</summary>
public sealed class SkyAvatarSpeech : Behaviour
{
    public const int LineCount = 20;

    public Text? text;

    protected override void Start() => RandomChangeText();

    public void RandomChangeText() => text?.SetTerm(GetRandomDialogueTermId());

    /// <summary>"MyDesignTips/t{0}" with a uniform 1..20, both ends included.</summary>
    public static string GetRandomDialogueTermId() => string.Format("MyDesignTips/t{0}", RandomUtil.GetIntRange(1, LineCount));
}
