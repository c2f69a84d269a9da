using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The reward popups' glow: a turn to -180 degrees in 3 s, linear, restarted endlessly.</summary>
public static class RewardGlow
{
    public const float Seconds = 3f;

    public static Tween Spin(Node glow)
    {
        glow.LocalRotation = 0f;
        return glow.RotateTo(-180f, Seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}
