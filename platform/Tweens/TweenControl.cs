namespace Platform.Tweens;

/// <summary>Commands for all the living tweens of one component.</summary>
public static class TweenControl
{
    public static void PlayTweensForwards(this Component target) => ForEach(target, static t => t.PlayForwards());

    public static void PlayTweensBackwards(this Component target) => ForEach(target, static t => t.PlayBackwards());

    public static void KillTweens(this Component target) => ForEach(target, static t => t.Kill());

    // A killed tween keeps its link, so the walk survives whatever the command does.
    private static void ForEach(Component target, Action<Tween> command)
    {
        for (var tween = FrameSystem.Of<TweenSystem>().NewestOf(target); tween is not null; tween = tween.NextOfTarget)
            command(tween);
    }
}
