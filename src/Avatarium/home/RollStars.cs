using System.Numerics;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>The five-star rating of a roll: a weighted draw (15/25/35/20/5 %), lit star by star, then the result effect.</summary>
public sealed class RollStars : Behaviour
{
    public List<SpriteSwap> StarSwaps { get; } = new();
    public int[] StarWeights { get; } = { 15, 25, 35, 20, 5 };
    public int LastDraw { get; set; }

    /// <summary>The random screen whose result effect follows the stars, set by the layout builder.</summary>
    public RandomAvatarPopup Screen { get; set; } = null!;

    /// <summary>Index 0-4 of a new draw: 1 to 5 stars.</summary>
    public int Draw() => RandomUtil.PickWeighted(StarWeights, 100);

    public void ShowStars()
    {
        int r = Draw();
        LastDraw = r;
        Scheduler.CancelOwner(this);
        for (int i = 0; i < StarSwaps.Count; i++)
        {
            int index = i;
            Scheduler.After(this, index * 0.1f, () =>
            {
                SpriteSwap star = StarSwaps[index];
                star.SwapEnabled(index <= r);
                PlayOpen(star.Node);
                if (index == StarSwaps.Count - 1)
                    Scheduler.After(this, 0.1f, () => Screen.ResultEffect?.Play(LastDraw));
            });
        }
    }

    /// <summary>All stars unlit and at rest (before the first roll).</summary>
    public void ResetStars()
    {
        Scheduler.CancelOwner(this);
        foreach (SpriteSwap star in StarSwaps)
        {
            star.SwapEnabled(false);
            star.Node.KillTweens();
            star.Node.LocalScale = Vector2.One;
        }
    }

    /// <summary>The star's "Open" animation: a pop from small to a little big and back.</summary>
    private static void PlayOpen(Node star)
    {
        star.KillTweens();
        star.LocalScale = new Vector2(0.3f, 0.3f);
        Tweens.Sequence(star).Append(star.ScaleTo(1.25f, 0.15f).SetEase(Ease.OutQuad)).Append(star.ScaleTo(1f, 0.1f));
    }
}
