/*
 * Steps an Image through a list of pictures and resizes the node to each one. Awake hides the
 * image, and Update shows it again once the first frame time has passed. Passing the last frame
 * sets ReachedEnd, after which a one-shot goes to Finish and a looping animation waits for
 * LoopPause.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Frame-by-frame picture animation; plays when its element is activated.</summary>
public sealed class ImageFrameAnimation : Behaviour
{
    public float FrameTime { get; set; } = 0.1f;
    public bool Loops { get; set; }
    public float LoopPause { get; set; }
    public bool DestroyWhenDone { get; set; } = true;
    public List<Picture> Frames { get; set; } = new();

    public Image? FrameImage { get; set; }
    public int CurrentFrame { get; set; }
    public float FrameTimer { get; set; }
    public float LoopPauseTimer { get; set; }
    public bool ReachedEnd { get; set; }
    /// <summary>
    /// -1 matches no frame, so no callback runs until a frame is chosen.
    /// </summary>
    public int CallbackFrame { get; set; } = -1;
    public Action? FrameCallback { get; set; }

    protected override void Awake()
    {
        FrameImage = Node.GetOrAddComponent<Image>();
        FrameImage.Enabled = false;
        if (FrameTime <= 0f) FrameTime = 0.1f; // a zero frame time would show every frame at once
    }

    /// <summary>
    /// Stores the callback and its frame before activating the node, so the first Update already
    /// sees them. The callback is only looked at when Loops is false.
    /// </summary>
    public void PlayWithCallbackAt(Action? cb, int assignFrame)
    {
        FrameCallback = cb;
        CallbackFrame = assignFrame;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        if (FrameImage == null) return;
        if (!Loops)
        {
            // Nothing to show ends the animation at once.
            if (ReachedEnd || Frames.Count == 0)
            {
                Finish();
                return;
            }
            if (FrameCallback != null && CurrentFrame == CallbackFrame) FrameCallback();
        }
        FrameTimer += Time.DeltaTime;
        LoopPauseTimer += Time.DeltaTime;
        if (FrameTimer < FrameTime) return;
        if (ReachedEnd)
        {
            if (LoopPauseTimer < LoopPause) return;
            LoopPauseTimer = 0;
            ReachedEnd = false;
        }
        if (Frames.Count == 0) return;
        if (!FrameImage.Enabled) FrameImage.Enabled = true;
        Picture frame = Frames[CurrentFrame];
        FrameImage.Picture = frame;
        Node.SetSize(new Vector2(frame.Width, frame.Height));
        CurrentFrame++;
        // With 3 frames, showing frame 2 makes CurrentFrame 3, which wraps to 0 and marks the pass
        // as over.
        if (CurrentFrame >= Frames.Count)
        {
            CurrentFrame = 0;
            ReachedEnd = true;
        }
        FrameTimer = 0;
    }

    private void Finish()
    {
        Node.SetActive(false);
        if (DestroyWhenDone)
        {
            Node.Destroy();
            return;
        }
        // A kept node is emptied and rewound, so its next activation starts again from frame 0.
        FrameImage!.Picture = null;
        FrameImage.Enabled = false;
        CurrentFrame = 0;
        ReachedEnd = false;
    }
}
