namespace Sevenfold.Workbench.Shots;

/// <summary>The taking of one shot in one language.</summary>
/// <param name="photograph">Takes a picture of the current engine, given the picture's name.</param>
internal sealed class Shoot(Shot shot, HeadlessOptions options, Action<string> photograph) : IDisposable
{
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
}
