using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>The three guide views shown over the scene while the user learns to tap dragons for energy; one at a time.</summary>
public sealed class GardenGuide(GardenRoom garden) : Behaviour
{
    public Node? TapItView { get; set; }
    public Node? GoTapItView { get; set; }
    public Node? FullEnergyView { get; set; }
    public List<Node?> Views { get; set; } = [];

    /// <summary>The dragon the tapping steps point at; the first dragon of the scene when unset or gone.</summary>
    public Node? Target { get; set; }

    /// <summary>Where the hand and the bubble stand from the dragon's feet (canvas units).</summary>
    private static readonly System.Numerics.Vector2 _handFromFeet = new(40, 30), _bubbleFromFeet = new(0, 340);

    // Half the bubble's width and a margin: the bubble stays on the screen when its dragon walks to an edge.
    private const float BubbleHalfWidth = 240f;

    protected override void Start() => FillViews();

    // The hand and its bubble follow the dragon as it walks, so they always point at something to tap.
    protected override void Update()
    {
        Node? body = Target is { IsDestroyed: false } ? Target : FirstDragon();
        if (body == null) return;
        System.Numerics.Vector2 feet = body.WorldPosition;
        foreach (Node? view in new[] { TapItView, GoTapItView })
        {
            if (view is not { ActiveSelf: true }) continue;
            if (view.Find("Hand") is Node hand) hand.WorldPosition = feet + _handFromFeet;
            if (view.Find("Bubble") is Node bubble)
            {
                float limit = Math.Max(0, Engine.Screen.CanvasSize.X / 2f - BubbleHalfWidth);
                System.Numerics.Vector2 at = feet + _bubbleFromFeet;
                bubble.WorldPosition = new System.Numerics.Vector2(Math.Clamp(at.X, -limit, limit), at.Y);
            }
        }
    }

    private Node? FirstDragon() =>
        garden.Screen.Director.SceneArea?.Children.FirstOrDefault(c => c.GetComponent<GardenDragon>() != null);

    public void HideAll()
    {
        FillViews();
        foreach (Node? view in Views) view?.SetActive(false);
    }

    public void Show(GardenGuideStep step)
    {
        HideAll();
        int index = (int)step - 1;
        if (index >= 0 && index < Views.Count) Views[index]?.SetActive(true);
    }

    /// <summary>The view of a step is showing (tests and scripts).</summary>
    public bool IsShowing(GardenGuideStep step)
    {
        FillViews();
        int index = (int)step - 1;
        return index >= 0 && index < Views.Count && Views[index] is { ActiveSelf: true };
    }

    // A step may be asked for in the frame the screen is built, before Start has run.
    private void FillViews()
    {
        if (Views.Count == 0) Views = [TapItView, GoTapItView, FullEnergyView];
    }
}
