using System.Numerics;

namespace Avatarium.UI;

/// <summary>Frame-by-frame picture animation; plays when its element is activated.</summary>
public sealed class ImageFrameAnimation : Behaviour
{
    public float frameTime = 0.1f;
    public bool isLoopPlay;
    public float loopWaitTime;
    public bool playCompleteIsDestory = true;
    public List<Picture> sprites = new();

    public Image? mImage;
    public int mCurrentFrame;
    public float mTimer;
    public float mWTimer;
    public bool mIsEnd;
    public int mAssignFrame = -1;
    public Action? mCb;

    protected override void Awake()
    {
        mImage = Node.GetOrAddComponent<Image>();
        mImage.Enabled = false;
        if (frameTime <= 0f) frameTime = 0.1f; // a zero frame time would show every frame at once
    }

    public void StartPlayAndAssignFrameCb(Action? cb, int assignFrame)
    {
        mCb = cb;
        mAssignFrame = assignFrame;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        if (mImage == null) return;
        if (!isLoopPlay)
        {
            // Nothing to show ends the animation at once.
            if (mIsEnd || sprites.Count == 0)
            {
                Finish();
                return;
            }
            if (mCb != null && mCurrentFrame == mAssignFrame) mCb();
        }
        mTimer += Time.DeltaTime;
        mWTimer += Time.DeltaTime;
        if (mTimer < frameTime) return;
        if (mIsEnd)
        {
            if (mWTimer < loopWaitTime) return;
            mWTimer = 0;
            mIsEnd = false;
        }
        if (sprites.Count == 0) return;
        if (!mImage.Enabled) mImage.Enabled = true;
        Picture frame = sprites[mCurrentFrame];
        mImage.Picture = frame;
        Node.SetSize(new Vector2(frame.Width, frame.Height));
        mCurrentFrame++;
        if (mCurrentFrame >= sprites.Count)
        {
            mCurrentFrame = 0;
            mIsEnd = true;
        }
        mTimer = 0;
    }

    private void Finish()
    {
        Node.SetActive(false);
        if (playCompleteIsDestory)
        {
            Node.Destroy();
            return;
        }
        mImage!.Picture = null;
        mImage.Enabled = false;
        mCurrentFrame = 0;
        mIsEnd = false;
    }
}
