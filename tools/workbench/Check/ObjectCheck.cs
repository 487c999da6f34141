using Sevenfold.Content;

namespace Sevenfold.Workbench.Check;

/// <summary>Starts the game, makes every resource, and looks for errors, unwired fields and tutorial paths that lead nowhere.</summary>
public sealed class ObjectCheck
{
    private const int StartUpFrames = 600;

    private readonly HeadlessHost host;
    private readonly List<Break> breaks = [];

    private ObjectCheck(HeadlessHost host) => this.host = host;

    /// <param name="start">Loads the first scene, which is to load the others; the game's own start when null.</param>
    public static IReadOnlyList<Break> Run(ResourceLibrary library, Action? start = null)
    {
        var steps = new TableFiles(library).Rows<TutorialVo>();
        using var host = new HeadlessHost(library) { FailsOnError = false };
        var check = new ObjectCheck(host);
        check.Scenes(start ?? GameContent.Start);
        check.Resources();
        check.TutorialPaths(steps);
        return check.breaks;
    }

    private static bool Leads(Transform from, ReadOnlySpan<string> path)
    {
        if (path is not [var name, .. var rest])
            return true;

        // A list's rows are only made when their screen opens; their template stands in for them.
        var next = from.Find(name) ?? Assets.TryLoad<SceneObject>("UI/" + name)?.Transform;
        return next is not null && Leads(next, rest);
    }

    private void Scenes(Action start)
    {
        var awaited = host.Engine.Library.SceneNames.ToHashSet();
        Watch("start-up", start);
        for (int frame = 0; frame < StartUpFrames && awaited.Count > 0; frame++)
        {
            foreach (var scene in awaited.Select(SceneLoader.Find).OfType<Scene>().ToList())
            {
                awaited.Remove(scene.Name);
                breaks.AddRange(scene.Roots.SelectMany(root => Wiring.BreaksIn(root, $"scene {scene.Name}")));
            }
            Watch("start-up", () => host.Step());
        }
        breaks.AddRange(awaited.Select(name => new Break($"scene {name}", "", "", "was never loaded")));
    }

    private void Resources()
    {
        foreach (var entry in host.Engine.Library.Entries)
        {
            Watch(entry.Path, () =>
            {
                if (Assets.Load(entry) is SceneObject template)
                    breaks.AddRange(Wiring.BreaksIn(template, entry.Path));
            });
        }
    }

    private void TutorialPaths(IEnumerable<TutorialVo> steps)
    {
        var roots = host.Engine.Library.SceneNames.SelectMany(name => SceneLoader.Find(name)?.Roots ?? []).ToList();
        foreach (var step in steps.Where(step => step.mask_path != DEFINE.STRING_EMPTY))
        {
            string[] path = step.mask_path.Split('/');
            if (!roots.Any(root => root.Name == path[0] && Leads(root.Transform, path.AsSpan(1))))
                breaks.Add(
                    new(
                        TableFiles.FileOf(typeof(TutorialVo)),
                        step.id,
                        nameof(step.mask_path),
                        $"no object at \"{step.mask_path}\""
                    )
                );
        }
    }

    /// <summary>Does the work, and blames the file for whatever it throws or reports.</summary>
    private void Watch(string file, Action work)
    {
        Report.Guard(work);
        breaks.AddRange(host.TakeErrors().Select(error => new Break(file, "", "", error.Text)));
    }
}
