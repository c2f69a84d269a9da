using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
namespace Avatarium.Home;

/// <summary>
/// The sky's weather: clouds drift right to left at one speed, (750 + width) / 50 units a second, wrapping round
/// to x = 750; their flights pause while the sky is hidden. The sun shows by day and the moon and stars by night.
/// </summary>
public sealed class SkyWeather : Behaviour
{
    public List<Node> Clouds { get; set; } = [];
    public float CrossingSeconds { get; set; } = 50f;
    public Node? DayNode { get; set; }
    public Node? NightNode { get; set; }

    private readonly Dictionary<Node, Tween> _flights = new();

    protected override void Start() => FlyClouds();

    protected override void OnEnable()
    {
        foreach (Tween t in _flights.Values) t.Play();
        ShowTimeOfDay(TimeUtil.NowProvider().Hour);
    }

    protected override void OnDisable()
    {
        foreach (Tween t in _flights.Values) t.Pause();
    }

    public void FlyClouds()
    {
        foreach (Node cloud in Clouds) FlyCloud(cloud);
    }

    /// <summary>Flies one cloud to x = -width at the common speed, then puts it at x = 750 and flies again.</summary>
    public void FlyCloud(Node cloud)
    {
        float w = cloud.Width;
        float x = cloud.AnchoredPosition.X;
        float y = cloud.AnchoredPosition.Y;
        float seconds = FlightSeconds(w, x, CrossingSeconds);
        _flights[cloud] = cloud.MoveAnchored(new Vector2(-w, y), seconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            cloud.AnchoredPosition = new Vector2(ResourcePaths.DesignWidth, y);
            FlyCloud(cloud);
        });
    }

    /// <summary>The time to fly from <paramref name="x"/> to -<paramref name="w"/> at (750 + w) / total units a second.</summary>
    public static float FlightSeconds(float w, float x, float totalSeconds) =>
        MathF.Max(0f, totalSeconds * (w + x) / (w + ResourcePaths.DesignWidth));

    /// <summary>Day from 6:00 until 19:00.</summary>
    public void ShowTimeOfDay(int hour)
    {
        bool day = hour is >= 6 and < 19;
        DayNode?.SetActive(day);
        NightNode?.SetActive(!day);
    }
}
