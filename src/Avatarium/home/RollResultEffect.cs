/*
 * Pops up one of the Effects nodes, holds it and shrinks it away; RollStars passes the index after
 * its last star. Play scales the node in over 0.35 s, starts the shrink at 1 s and hides the node
 * at 1.5 s. Both timers belong to this behaviour, so HideAll can cancel them along with the
 * tweens.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>The result effect of a roll, one per star result; four and five stars also play their cheer.</summary>
public sealed class RollResultEffect : Behaviour
{
    public List<Node> Effects { get; } = new();

    /// <summary>Which effect is open ("Open"), closing ("Close") or none, by index.</summary>
    public Dictionary<int, string> States { get; } = new();

    protected override void Start() => HideAll();

    protected override void OnDisable() => HideAll();

    public void HideAll()
    {
        Scheduler.CancelOwner(this);
        States.Clear();
        foreach (Node effect in Effects)
        {
            effect.KillTweens();
            effect.SetActive(false);
        }
    }

    public void Play(int index)
    {
        if (index < 0 || index >= Effects.Count) return;
        // Without this, a timer left from an earlier Play could shrink or hide the node that is
        // about to open.
        HideAll();
        Node effect = Effects[index];
        effect.SetActive(true);
        States[index] = "Open";
        effect.LocalScale = new Vector2(0.2f, 0.2f);
        effect.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        AudioManager? audio = AudioManager.Instance;
        // Indexes start at 0, so 4 means five stars and 3 means four.
        if (index == 4) audio?.Play(audio.RandomAmazing);
        else if (index == 3) audio?.Play(audio.RandomPerfect);
        Scheduler.After(this, 1f, () =>
        {
            if (States.GetValueOrDefault(index) == "Open")
            {
                States[index] = "Close";
                effect.ScaleTo(0.6f, 0.5f).SetEase(Ease.InQuad);
            }
            Scheduler.After(this, 0.5f, () =>
            {
                States.Remove(index);
                effect.SetActive(false);
            });
        });
    }
}
