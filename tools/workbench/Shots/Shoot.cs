namespace Sevenfold.Workbench.Shots;

/// <summary>The taking of one shot in one language.</summary>
/// <param name="photograph">Takes a picture of the current engine, given the picture's name.</param>
internal sealed class Shoot(Shot shot, HeadlessOptions options, Action<string> photograph) : IDisposable
{
    /// <summary>A task notice's slide down, and its slide back up if it was on its way out.</summary>
    private const float LongestSlideSeconds = 2;

    private HeadlessHost? emptyHost;
    private bool hasPicture;

    /// <summary>The options for a shot that starts a host of its own; it must take its pictures before that host ends.</summary>
    public HeadlessOptions Options => options;

    /// <summary>An engine with the game's resources and an empty scene, started on first use.</summary>
    public HeadlessHost Host => emptyHost ??= Studio.StartEmpty(options);

    /// <summary>Puts the main camera in the empty scene, and so starts it: call this before making any object.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        _ = Host;
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = fieldOfView });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Takes a picture now. A shot that never calls this is photographed once, when it has been arranged.</summary>
    /// <param name="moment">Tells apart several pictures of one shot.</param>
    public void Snap(string? moment = null)
    {
        LetTaskNoticeRest();
        string?[] parts = [shot.Name, moment, options.Language == Language.English ? null : "zh"];
        photograph(string.Join('-', parts.OfType<string>()));
        hasPicture = true;
    }

    public void Run()
    {
        shot.Arrange(this);
        if (!hasPicture)
            Snap();
    }

    public void Dispose() => emptyHost?.Dispose();

    /// <summary>A task notice caught sliding is cut off by the screen's top, so the picture waits until it rests or has gone.</summary>
    private static void LetTaskNoticeRest()
    {
        if (Engine.CurrentOrNull is not { Host: HeadlessHost host } || Game.instance?.taskUpdateItem is not { } notice)
            return;
        for (float waited = 0; notice.IsSliding && waited < LongestSlideSeconds; waited += HeadlessHost.FrameSeconds)
            host.Step();
    }
}
