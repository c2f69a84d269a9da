using System.Numerics;
using Avatarium.App;
using Avatarium.Engine;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>
/// One headless frame of a busy screen: 500 nodes with images (25 panels of 19 rows), 100 endless yoyo tweens
/// moving, scaling and fading nodes, and a press or release over a button every frame (a tap every two frames).
/// </summary>
[BenchJob]
public class FrameBenchmarks
{
    private const int Panels = 25;
    private const int RowsPerPanel = 19;
    private const int TweenCount = 100;

    private readonly List<Node> _all = new();
    private HeadlessHost _host = null!;
    private Vector2 _buttonCenter;
    private bool _pressed;
    private int _clicks;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        _host = new HeadlessHost();
        var canvas = new Node("Canvas") { SizeDelta = new Vector2(750, 1334) };
        canvas.SetParent(null);
        _all.Add(canvas);
        for (int p = 0; p < Panels; p++)
        {
            var panel = new Node("Panel" + p) { AnchoredPosition = new Vector2(p % 5 * 140 - 280, p / 5 * 240 - 480), SizeDelta = new Vector2(130, 230) };
            canvas.Add(panel);
            panel.AddComponent<Image>();
            _all.Add(panel);
            for (int r = 0; r < RowsPerPanel; r++)
            {
                var row = new Node("Row" + r) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), AnchoredPosition = new Vector2(0, -r * 12), SizeDelta = new Vector2(-10, 10) };
                panel.Add(row);
                row.AddComponent<Image>().Color = new Rgba(0.9f, 0.8f, 0.7f);
                _all.Add(row);
            }
        }
        Node button = _all[^1];
        button.AddComponent<ClickCounter>().Clicked = () => _clicks++;
        _buttonCenter = UiDriver.CenterOf(button);

        for (int i = 0; i < TweenCount; i++)
        {
            Node node = _all[1 + i * 4];
            Tween tween = (i % 3) switch
            {
                0 => node.MoveLocalBy(new Vector2(0, 20), 0.7f),
                1 => node.ScaleTo(1.2f, 0.5f),
                _ => node.GetComponent<Image>()!.Fade(0.3f, 0.9f),
            };
            tween.SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        _host.Frames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();

    /// <summary>Queues a press or a release over the button, then runs one frame.</summary>
    [Benchmark]
    public void Frame500NodesWith100TweensAndAPointerEvent()
    {
        if (_pressed) Input.PointerUp(0, _buttonCenter);
        else Input.PointerDown(0, _buttonCenter);
        _pressed = !_pressed;
        _host.Frames(1);
    }

    /// <summary>The same frame with the mouse moving over the nodes instead: what hover tracking (the topmost node under
    /// the pointer, worked out once a frame) adds.</summary>
    [Benchmark]
    public void Frame500NodesWith100TweensAndTheMouseMoving()
    {
        _pressed = !_pressed;
        Input.PointerMove(0, _buttonCenter + new Vector2(_pressed ? 3 : -3, 0));
        _host.Frames(1);
    }
}
