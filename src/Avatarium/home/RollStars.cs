using System.Numerics;

namespace Avatarium.Home;

/// <summary>The five-star rating of a roll: a weighted draw (15/25/35/20/5 %), lit star by star, then the result effect.</summary>
public sealed class RollStars : Behaviour
{
    public readonly List<SpriteSwap> starList = new();
    public readonly int[] starRate = { 15, 25, 35, 20, 5 };
    public int curGetRandomNum;

    /// <summary>The random screen whose result effect follows the stars, set by the layout builder.</summary>
    public RandomAvatarPopup Screen { get; set; } = null!;

    /// <summary>Index 0-4 of a new draw: 1 to 5 stars.</summary>
    public int Draw() => RandomUtil.GetRandomRateHitWhere(starRate, 100);

    public void ShowStar()
    {
        int r = Draw();
        curGetRandomNum = r;
        Scheduler.CancelOwner(this);
        for (int i = 0; i < starList.Count; i++)
        {
            int index = i;
            Scheduler.After(this, index * 0.1f, () =>
            {
                SpriteSwap star = starList[index];
                star.SwapEnabled(index <= r);
                PlayOpen(star.Node);
                if (index == starList.Count - 1)
                    Scheduler.After(this, 0.1f, () => Screen.effectUI?.Play(curGetRandomNum));
            });
        }
    }

    /// <summary>All stars unlit and at rest (before the first roll).</summary>
    public void ResetStars()
    {
        Scheduler.CancelOwner(this);
        foreach (SpriteSwap star in starList)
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
