using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.Home;

/// <summary>The avatar's speech bubble: one of twenty friendly lines, drawn at random.</summary>
public sealed class SkyAvatarSpeech : Behaviour
{
    public const int LineCount = 20;

    public Text? Text { get; set; }

    protected override void Start() => ShowRandomLine();

    public void ShowRandomLine() => Text?.SetTerm(RandomLineTerm());

    /// <summary>"MyDesignTips/t{0}" with a uniform 1..20, both ends included.</summary>
    public static string RandomLineTerm() => string.Format("MyDesignTips/t{0}", RandomUtil.GetIntRange(1, LineCount));
}
