using System.Numerics;

namespace Avatarium.Home;

/// <summary>The result effect of a roll, one per star result; four and five stars also play their cheer.</summary>
public sealed class RollResultEffect : Behaviour
{
    public readonly List<Node> effects = new();

    /// <summary>Which effect is open ("Open"), closing ("Close") or none, by index.</summary>
    public readonly Dictionary<int, string> states = new();

    protected override void Start() => HiddenAll();

    protected override void OnDisable() => HiddenAll();

    public void HiddenAll()
    {
        Scheduler.CancelOwner(this);
        states.Clear();
        foreach (Node effect in effects)
        {
            effect.KillTweens();
            effect.SetActive(false);
        }
    }

    public void Play(int index)
    {
        if (index < 0 || index >= effects.Count) return;
        HiddenAll();
        Node effect = effects[index];
        effect.SetActive(true);
        states[index] = "Open";
        effect.LocalScale = new Vector2(0.2f, 0.2f);
        effect.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        AudioManager? audio = AudioManager.instance;
        if (index == 4) audio?.PlaySingleSound(audio.randomCartoon_Amazing);
        else if (index == 3) audio?.PlaySingleSound(audio.randomCartoon_Perfect);
        Scheduler.After(this, 1f, () =>
        {
            if (states.GetValueOrDefault(index) == "Open")
            {
                states[index] = "Close";
                effect.ScaleTo(0.6f, 0.5f).SetEase(Ease.InQuad);
            }
            Scheduler.After(this, 0.5f, () =>
            {
                states.Remove(index);
                effect.SetActive(false);
            });
        });
    }
}
