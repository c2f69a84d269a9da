/*
 * Checks when PictureSavedPopup closes by itself, using HeadlessHost.Advance to move time instead
 * of waiting. The constructor resets the World, then adds the host, a Canvas node and the pool's
 * builder for the popup, in place before a test opens one. Popups come from PopupPool, so
 * instances are reused and a leftover timer could close a later opening.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.UI;

namespace Avatarium.Tests.Render;

[Collection("World")]
public sealed class PictureSavedPopupTests : IDisposable
{
    private readonly HeadlessHost _host;

    public PictureSavedPopupTests()
    {
        World.Reset();
        _host = new HeadlessHost();
        new Node("Canvas") { SizeDelta = new Vector2(750, 1334) }.SetParent(null);
        Pool.Register("SaveSucPopup", PictureSavedPopupLayout.Build);
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// Both conditions are needed, since a popup counts as open only while it is active and
    /// directly under the Canvas.
    /// </summary>
    private static bool IsOpen(PictureSavedPopup popup) => popup.Node.ActiveInHierarchy && popup.Node.Parent?.Name == "Canvas";

    [Fact]
    public void AutoHide_ClosesAfterOneSecond_WithoutATap()
    {
        PictureSavedPopup popup = PopupPool.OpenPopup<PictureSavedPopup>(true);
        popup.Init(true);
        _host.Advance(0.8f);
        Assert.True(IsOpen(popup));
        // Total time is now 1.4 seconds, past the one-second limit that 0.8 had not reached.
        _host.Advance(0.6f);
        Assert.False(IsOpen(popup));
    }

    [Fact]
    public void WithoutAutoHide_ItStaysUntilClosed()
    {
        PictureSavedPopup popup = PopupPool.OpenPopup<PictureSavedPopup>(true);
        _host.Advance(3f);
        Assert.True(IsOpen(popup));
    }

    [Fact]
    public void PendingAutoHide_DiesWithTheClosedInstance_AndSparesTheNextOpening()
    {
        PictureSavedPopup first = PopupPool.OpenPopup<PictureSavedPopup>(true);
        first.Init(true);
        _host.Advance(0.3f);
        first.CloseClick();
        _host.Advance(0.4f);
        // The pool hands the same Instance back; this opening must not inherit the old timer.
        PictureSavedPopup second = PopupPool.OpenPopup<PictureSavedPopup>(true);
        // The old timer was due 1 second after the first Init, which is 0.3 seconds into this
        // opening, so 1.5 seconds passes it well.
        _host.Advance(1.5f);
        Assert.True(IsOpen(second));
    }

    [Fact]
    public void AutoHide_ClosesItsOwnInstance_NotAnotherOpenOne()
    {
        PictureSavedPopup stays = PopupPool.OpenPopup<PictureSavedPopup>(true);
        PictureSavedPopup hides = PopupPool.OpenPopup<PictureSavedPopup>(true);
        Assert.NotSame(stays, hides);
        hides.Init(true);
        _host.Advance(1.5f);
        Assert.True(IsOpen(stays));
        Assert.False(IsOpen(hides));
    }
}
