/*
 * Checks when a TriggerArea reports a KinematicBody entering and leaving, both through the area's
 * events and through the handler on the body's node. The constructor builds a 100-wide area at the
 * origin and a 20-wide body at x = -300, well outside it, and xUnit repeats this for every test.
 * The two overlap while the body's centre is less than 50 + 10 = 60 from the area's. The probe
 * logs the frame number with each notice, so the tests depend on exactly how many frames they run.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class TriggerTests : EngineTest
{
    private readonly TriggerArea _area;
    private readonly KinematicBody _body;
    private readonly TriggerProbe _probe;

    public TriggerTests()
    {
        var areaNode = new Node("Nest") { SizeDelta = new Vector2(100, 100) };
        Canvas.Add(areaNode);
        _area = areaNode.AddComponent<TriggerArea>();
        var bodyNode = new Node("Dragon") { SizeDelta = new Vector2(20, 20), AnchoredPosition = new Vector2(-300, 0) };
        Canvas.Add(bodyNode);
        _body = bodyNode.AddComponent<KinematicBody>();
        _probe = bodyNode.AddComponent<TriggerProbe>();
    }

    /// <summary>
    /// Runs exactly one frame per move, so in a test that only moves the body the frame in the log
    /// is the number of the move.
    /// </summary>
    private void MoveBodyTo(float x)
    {
        _body.Node.AnchoredPosition = new Vector2(x, 0);
        Host.Frames(1);
    }

    [Fact]
    public void BodyEntersOnceWhileInsideAndExitsWhenItLeaves()
    {
        var areaHeard = new List<string>();
        _area.BodyEntered += b => areaHeard.Add("in:" + b.Node.Name);
        _area.BodyExited += b => areaHeard.Add("out:" + b.Node.Name);

        MoveBodyTo(-60); // edges touch: not yet inside
        MoveBodyTo(-59);
        MoveBodyTo(0);
        MoveBodyTo(59);
        MoveBodyTo(60);
        MoveBodyTo(0);

        // The moves to 0 and 59 on frames 3 and 4 add nothing, because a notice marks a change of
        // state. At 60 the edges only touch again, which counts as outside.
        Assert.Equal(new[] { "enter:Nest@2", "exit:Nest@5", "enter:Nest@6" }, _probe.Log);
        Assert.Equal(new[] { "in:Dragon", "out:Dragon", "in:Dragon" }, areaHeard);
    }

    [Fact]
    public void VelocityCarriesTheBodyThroughTheArea()
    {
        // 600 units a second is 10 a frame: the body touches the area at -60 on frame 24, is
        // inside at -50 on frame 25 and reaches 0 on frame 30.
        _body.Velocity = new Vector2(600, 0);
        Host.Frames(30);

        Assert.Equal(0f, _body.Node.LocalPosition.X, 2);
        Assert.Equal(new[] { "enter:Nest@25" }, _probe.Log);
        Host.Frames(30);
        Assert.Equal(2, _probe.Log.Count);
        // The body is back at the touching distance around frame 36; matching only the first digit
        // leaves room for rounding in the summed position.
        Assert.StartsWith("exit:Nest@3", _probe.Log[1]);
    }

    [Fact]
    public void SwitchingEitherSideOffEndsTheOverlap()
    {
        MoveBodyTo(0);
        _area.Enabled = false;
        Host.Frames(1);
        _area.Enabled = true;
        Host.Frames(1);
        _body.Node.SetActive(false);
        Host.Frames(1);

        // Switching the area back on over a body already inside counts as a new entry. The exit on
        // frame 4 reaches the probe although its own node is inactive by then.
        Assert.Equal(new[] { "enter:Nest@1", "exit:Nest@2", "enter:Nest@3", "exit:Nest@4" }, _probe.Log);
    }

    [Fact]
    public void DestroyedBodyHearsNothingAndAreaFollowsItsNodesPlacement()
    {
        MoveBodyTo(0);
        _body.Node.Destroy();
        Host.Frames(1);
        Assert.Equal(new[] { "enter:Nest@1" }, _probe.Log);

        // The area is its node's rectangle wherever the node goes.
        var walker = new Node("Walker") { SizeDelta = new Vector2(10, 10), AnchoredPosition = new Vector2(300, 300) };
        Canvas.Add(walker);
        walker.AddComponent<KinematicBody>();
        TriggerProbe walkerProbe = walker.AddComponent<TriggerProbe>();
        // The walker spends a frame outside the area first, so its single entry must come from the
        // area moving onto it: at x = 280 the area spans 230 to 330.
        Host.Frames(1);
        _area.Node.AnchoredPosition = new Vector2(280, 300);
        Host.Frames(1);
        Assert.Single(walkerProbe.Log);
    }
}
