/*
 * Keeps a list of tweens to advance each frame and, for each target, a chain linked through
 * NextOfTarget, newest first, whose head sits in a dictionary. A tween's constructor calls Add,
 * then Schedule by way of Play; Kill calls Remove. Run drops paused tweens from the list but
 * leaves them in their chain, so commands still find them.
 */
namespace Platform.Tweens;

/// <summary>Advances the tweens that are playing, oldest first, and finds the tweens of a target.</summary>
internal sealed class TweenSystem() : FrameSystem(FramePhase.Tweens)
{
    private const int FramesBetweenSweeps = 256;

    private readonly List<Tween> scheduled = [];
    private readonly Dictionary<Component, Tween> newestByTarget = [];

    public Tween? NewestOf(Component target) => newestByTarget.GetValueOrDefault(target);

    public void Add(Tween tween)
    {
        tween.NextOfTarget = NewestOf(tween.Target);
        newestByTarget[tween.Target] = tween;
    }

    /// <summary>
    /// Leaves the tween's own NextOfTarget set, so a walk standing on it can go on. The tween must
    /// still be in its chain; Kill ensures that by calling this once.
    /// </summary>
    public void Remove(Tween tween)
    {
        var link = newestByTarget[tween.Target];
        if (link != tween)
        {
            while (link.NextOfTarget != tween)
                link = link.NextOfTarget!;
            link.NextOfTarget = tween.NextOfTarget;
        }
        else if (tween.NextOfTarget is { } older)
        {
            newestByTarget[tween.Target] = older;
        }
        else
        {
            newestByTarget.Remove(tween.Target);
        }
    }

    public void Schedule(Tween tween)
    {
        // Listed twice, a tween would advance twice in a frame.
        if (!tween.IsScheduled)
            scheduled.Add(tween);
        tween.IsScheduled = true;
    }

    protected internal override void Run()
    {
        float seconds = Time.DeltaTime;
        // A tween that a completion starts waits for the next frame.
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            var tween = scheduled[i];
            if (!tween.Target.Exists)
                tween.Kill();
            else if (tween.IsPlaying)
                Advance(tween, seconds);
        }

        // Clears the flag of each tween it drops, so that playing it lists it again. Killed tweens
        // also leave here rather than in Remove, which keeps the loop's indexes valid.
        scheduled.RemoveAll(static tween => !(tween.IsScheduled = tween.IsPlaying));
        if (Time.FrameCount % FramesBetweenSweeps == 0)
            KillOrphans();
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Report.Exception(exception);
        }
    }

    // Paused tweens cost nothing per frame, so those whose target is gone have to be looked for.
    private void KillOrphans()
    {
        // Gathered first, because killing edits the dictionary being walked.
        List<Component>? gone = null;
        foreach (var target in newestByTarget.Keys)
        {
            if (!target.Exists)
                (gone ??= []).Add(target);
        }
        gone?.ForEach(static target => target.KillTweens());
    }
}
