/*
 * Turns linear progress into eased progress: Tween.Goto passes the progress inside the current
 * loop to Evaluate and gives the result to ApplyProgress.
 */
namespace Avatarium.Engine;

public enum Ease { Linear, InOutSine, InQuad, OutQuad, InQuint, OutQuint, OutBack, OutFlash }

public enum LoopType { Restart, Yoyo }

/// <summary>Easing curves: progress 0..1 in, eased progress out.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InQuint: return t * t * t * t * t;
            case Ease.OutQuint: { float u = 1f - t; return 1f - u * u * u * u * u; }
            case Ease.OutBack:
            {
                float u = t - 1f;
                // Passes 1 and settles back: t = 0.5 gives u = -0.5 and about 1.088, so callers
                // must accept values above 1.
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            }
            case Ease.OutFlash:
            {
                // Rises fast like out-quad while flickering twice on the way, and lands exactly on 1.
                float baseCurve = 1f - (1f - t) * (1f - t);
                // The factor below dips to 0.75 at t = 0.25 and t = 0.75, where the cosine is
                // zero.
                float flicker = MathF.Abs(MathF.Cos(MathF.PI * 2f * t));
                return t >= 1f ? 1f : baseCurve * (0.75f + 0.25f * flicker);
            }
            default: return t;
        }
    }
}
