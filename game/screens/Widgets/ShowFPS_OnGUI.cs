using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>A frame-rate figure in the top left corner that changes only now and then.</summary>
public sealed class ShowFPS_OnGUI : FpsInfo
{
    /// <summary>Seconds between changes.</summary>
    public float UpdateRate = 1;

    private float timer;
    private float fps;

    public override string Text => fps.ToString(".0", CultureInfo.InvariantCulture);

    protected override void Update()
    {
        base.Update();
        timer += Time.DeltaTime;
        if (timer >= UpdateRate)
            (timer, fps) = (0, 1 / deltaTime);
    }
}
