/*
 * Steps the Picture on the same object through SpriteFrames. The play methods only set IsPlaying
 * and Forward; Update gathers time in mDelta and moves mCurFrame. Pause keeps the place, while
 * Stop returns to frame 0.
 */
namespace Sevenfold.Screens;

/// <summary>Flips the picture on its object through a list of sprites.</summary>
public sealed class UISpriteAnimation : Component
{
    public List<Sprite> SpriteFrames = [];
    public float FPS = 5;
    public bool AutoPlay;
    public bool Loop;

    /// <summary>Seconds for which the last frame is held.</summary>
    public float Interval;

    private int mCurFrame;
    private float mDelta;

    public bool IsPlaying { get; private set; }

    public bool Forward { get; private set; } = true;

    public int FrameCount => SpriteFrames.Count;

    private Picture imageSource => Require<Picture>();

    public void SetSprite(int idx) => imageSource.Sprite = SpriteFrames[idx];

    public void Play() => (IsPlaying, Forward) = (true, true);

    public void PlayReverse() => (IsPlaying, Forward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    protected override void FirstFrame()
    {
        if (AutoPlay)
            Play();
        else
            Pause();
    }

    protected override void Update()
    {
        if (!IsPlaying || FrameCount == 0)
            return;

        mDelta += Time.DeltaTime;
        // At 5 FPS a frame must stay for more than 0.2 seconds. The last one also waits for
        // Interval, in either direction, so an Interval shorter than a normal frame changes
        // nothing.
        if (mDelta <= 1 / FPS || (mCurFrame == FrameCount - 1 && mDelta < Interval))
            return;

        mDelta = 0;
        int next = mCurFrame + (Forward ? 1 : -1);
        // Adding FrameCount lets a step back from 0 wrap: of 4 frames, −1 becomes 3.
        if (Loop || (next >= 0 && next < FrameCount))
            SetSprite(mCurFrame = (next + FrameCount) % FrameCount);
        else
            Pause();
    }
}
