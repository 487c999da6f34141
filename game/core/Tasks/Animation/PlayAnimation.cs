namespace Sevenfold.Core;

/// <summary>Plays an animation, and succeeds at once unless it is given a frame to wait for.</summary>
public sealed class PlayAnimation : AnimationAction
{
    public Shared<string> AnimationName = "";
    public int PassWhenFrame = -1;
    public bool WaitFinish = true;

    protected override void Started() => PlayAnimation(AnimationName.Value);

    protected override TreeStatus Tick()
    {
        bool passes =
            PassWhenFrame < 1 || (WaitFinish ? IsFinish(AnimationName.Value) : CurrentAnimFrame() >= PassWhenFrame);
        return passes ? TreeStatus.Success : TreeStatus.Running;
    }
}
