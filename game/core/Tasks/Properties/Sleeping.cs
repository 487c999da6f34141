namespace Sevenfold.Core;

/// <summary>Puts the unit to sleep, if it is of a kind that can.</summary>
public sealed class Sleeping : ActionTask
{
    public Shared<Transform?> Target = new();
    public Shared<float> Duration = 0f;

    protected override void Started()
    {
        var sleeper = SceneObject.Find<ISleepable>("not found interface ISleepable");
        Log.Assert(sleeper is not null, "not have ISleepable", Target.Value?.SceneObject);
        if (sleeper is null)
            return;

        sleeper.Sleep(Duration.Value);
        this.Msg(Target.Name, "睡了", Duration.Value);
    }
}
