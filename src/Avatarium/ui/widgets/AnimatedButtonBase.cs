using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>
/// A tappable control with a press animation: the click fires 0.1 s after the press (at once for NONE),
/// and taps during that time are ignored, so a quick double tap fires once.
/// </summary>
public abstract class AnimatedButtonBase : Behaviour, IPointerClickHandler
{
    private readonly List<Action> _onClick = new();
    private readonly ButtonShade _shade = new();
    private Image? _image;

    public ButtonPressEffect PressEffect { get; set; } = ButtonPressEffect.Scale;
    public bool Interactable { get; set; } = true;
    public bool PlaysClickSound { get; set; } = true;
    public bool IsPressing { get; set; }

    /// <summary>Whether a press on an inactive element is ignored (the maker's buttons check it).</summary>
    protected abstract bool IgnoresInactive { get; }

    public void AddListener(Action action) => _onClick.Add(action);
    public void RemoveAllListeners() => _onClick.Clear();

    protected override void Start()
    {
        // The element must take pointers for taps to reach it.
        if (!HitTester.TakesPointer(Node) && Node.GetComponent<HitArea>() == null) Node.AddComponent<HitArea>();
    }

    /// <summary>Hover and pressed states for the mouse.</summary>
    // The shade follows the button's own flags, which only input, timers or tweens change.
    protected override bool NeedsEveryFrame => false;

    protected override void Update()
    {
        _image ??= Node.GetComponent<Image>();
        _shade.Apply(_image, Node, Interactable);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button != 0 || !Interactable) return;
        Press();
    }

    public void Press()
    {
        if (IsPressing) return;
        if (IgnoresInactive && !Node.ActiveInHierarchy) return;
        if (PlaysClickSound) AudioManager.Instance?.Play(AudioManager.Instance.ButtonClick);
        IsPressing = true;
        switch (PressEffect)
        {
            case ButtonPressEffect.None:
                InvokeOnClickAction();
                return;
            case ButtonPressEffect.Scale:
                Tweens.Sequence(Node).Append(Node.ScaleTo(0.8f, 0.05f)).Append(Node.ScaleTo(1f, 0.05f));
                break;
            default:
                Tweens.Sequence(Node)
                    .Append(Node.MoveLocalBy(new Vector2(4, -4), 0.05f))
                    .Append(Node.MoveLocalBy(new Vector2(-4, 4), 0.05f));
                break;
        }
        Scheduler.After(this, 0.1f, InvokeOnClickAction);
    }

    public void InvokeOnClickAction()
    {
        IsPressing = false;
        foreach (Action a in _onClick.ToArray()) a();
    }

    protected override void OnDisable()
    {
        // A press cut short by hiding the element must not leave the button stuck.
        if (!IsPressing) return;
        Scheduler.CancelOwner(this);
        IsPressing = false;
        Node.LocalScale = Vector2.One;
    }
}
