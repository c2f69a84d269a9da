using System.Collections;
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
namespace Avatarium.UI;

/// <summary>
/// The behaviour every popup layout carries: opening over the main canvas with an optional dimming
/// background and a short animation, and closing with or without one, back into the pool.
/// </summary>
public class PopupBase : Behaviour, IPoolSpawnHandler
{
    private Job? _closeJob;

    public PopupOpenStyle OpenStyle { get; set; } = PopupOpenStyle.Pop;
    public Rgba BackgroundColor { get; set; } = new(0.039215688f, 0.039215688f, 0.039215688f, 0.6f);
    public bool ClosesWithoutAnimation { get; set; }
    public Node? Canvas { get; set; }
    public Node? Background { get; set; }

    public bool IsClosing { get; private set; }

    /// <summary>A sliding page starts and ends just past the canvas's right edge, however wide the canvas is.</summary>
    private float SlideDistance => MathF.Max(ResourcePaths.DesignWidth, Canvas?.Width ?? 0f);

    /// <summary>
    /// A wide window is shorter in canvas units than the tall design, so a panel made for the tall canvas is shrunk to
    /// the height above the banner and centred there; on a tall window it keeps its own placement.
    /// </summary>
    private void FitPanelOnWideWindows()
    {
        if (Node.Find("Panel") is not { } panel || panel.GetComponent<ArrangementSwitch>() != null) return;
        panel.WhenWide(n =>
        {
            float room = Screen.CanvasSize.Y - ResourcePaths.BannerHeight - WidePanelMargin;
            float scale = MathF.Min(1f, room / MathF.Max(1f, n.Height + WidePanelOverhang));
            n.LocalScale *= scale;
            n.AnchoredPosition = new Vector2(n.AnchoredPosition.X, n.AnchoredPosition.Y * scale + ResourcePaths.BannerHeight / 2f);
        });
    }

    private const float WidePanelMargin = 24f;

    /// <summary>Room for what hangs over a panel's edges (title ribbons, close buttons).</summary>
    private const float WidePanelOverhang = 56f;

    public Node OpenPopup(bool isShowBg)
    {
        AppLogger.Debug("PopupBase: the popup " + Node.Name + " opens");
        CancelPendingClose();
        Node.SetActive(true);
        Canvas ??= World.Find("Canvas");
        if (Canvas != null) Node.SetParent(Canvas);
        Node.LocalPosition = Vector2.Zero;
        Node.LocalScale = Vector2.One;
        if (isShowBg) AddBackground();
        FitPanelOnWideWindows();
        switch (OpenStyle)
        {
            case PopupOpenStyle.SlideIn:
                Node.LocalPosition = new Vector2(SlideDistance, 0);
                Node.MoveLocalX(0, 0.3f).SetEase(Ease.OutQuad);
                break;
            case PopupOpenStyle.Pop:
                Tweens.Sequence(Node)
                    .Append(Node.ScaleTo(1.05f, 0.13f))
                    .Append(Node.ScaleTo(1f, 0.13f));
                break;
        }
        return Node;
    }

    /// <summary>Closes with the popup's animation; a second call while closing is ignored.</summary>
    public void Close()
    {
        if (IsClosing || !Node.ActiveInHierarchy) return;
        IsClosing = true;
        if (OpenStyle == PopupOpenStyle.SlideIn)
        {
            ClosesWithoutAnimation = false;
            Node.MoveLocalX(SlideDistance, 0.3f).SetEase(Ease.InQuad).OnComplete(FinishClose);
        }
        else
        {
            ClosesWithoutAnimation = true;
            FinishClose();
        }
    }

    public void CloseWithoutAnimation()
    {
        if (IsClosing || !Node.ActiveInHierarchy) return;
        IsClosing = true;
        ClosesWithoutAnimation = true;
        FinishClose();
    }

    public void AddBackground()
    {
        if (Canvas == null) return;
        if (Background is { IsDestroyed: false }) Background.Destroy();
        var bg = new Node("PopupBackground") { LocalScale = Vector2.One };
        bg.AddComponent(new Image { Picture = Picture.Solid(Rgba.White), Color = BackgroundColor });
        bg.SetParent(Canvas, Node.GetSiblingIndex());
        // Stretched rather than sized, so it still covers the canvas after the window is resized.
        bg.Stretch();
        Background = bg;
    }

    public void RemoveBackground()
    {
        if (Background is { IsDestroyed: false })
            Background.GetComponent<Image>()!.Fade(0f, 0.2f);
    }

    /// <summary>Background fade, then despawn one frame (or 0.2 s) later.</summary>
    private void FinishClose()
    {
        RemoveBackground();
        _closeJob = Scheduler.Run(this, DespawnLater());
    }

    private IEnumerator DespawnLater()
    {
        if (ClosesWithoutAnimation) yield return null;
        else yield return Wait.Seconds(0.2f);
        if (Background is { IsDestroyed: false }) Background.Destroy();
        Background = null;
        IsClosing = false;
        _closeJob = null;
        if (PopupPool.IsSpawned(Node)) PopupPool.Despawn(Node);
        else Node.SetActive(false);
    }

    private void CancelPendingClose()
    {
        _closeJob?.Cancel();
        _closeJob = null;
        IsClosing = false;
        Node.KillTweens();
        if (Background is { IsDestroyed: false }) Background.Destroy();
        Background = null;
    }

    /// <summary>Whether this popup answers Esc through its own key handling; the shared Esc rule then leaves it, and
    /// any confirmation over it, alone (the popup answers that one too).</summary>
    public virtual bool AnswersEscapeItself => false;

    public virtual void OnSpawned() => CancelPendingClose();

    public virtual void OnDespawned() { }

    protected override void OnDestroy()
    {
        if (Background is { IsDestroyed: false }) Background.Destroy();
    }
}
