namespace Framework.Tests;

public sealed class ExampleTests : ExecutorFixture
{
    [Fact]
    public void Every_example_runs_without_an_error()
    {
        // The camera's needs a renderer; its operation has a test of its own.
        var examples = typeof(Log)
            .Assembly.GetExportedTypes()
            .Where(type => type != typeof(CameraExtension))
            .Select(type => type.GetMethod(nameof(ObjectExtension.Example))?.CreateDelegate<Action>())
            .OfType<Action>()
            .ToList();

        examples.ForEach(example => example());
        Host.Run(2);

        Assert.NotEmpty(examples);
        Assert.Empty(Host.TakeErrors());
    }
}
