/*
 * Runs small behaviour trees on a headless host and checks the order in which their tasks start
 * and end. Logged leaves write "+name" and "-name" into a list shared by the test, so one string
 * shows the path taken, aborted tasks included. Start puts a tree on a scene object, and stepping
 * the host makes it tick.
 */
using static Platform.BehaviorTrees.TreeStatus;

namespace Platform.Tests.BehaviorTrees;

public sealed class BehaviorTreeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Composites_and_decorators_pass_answers_up()
    {
        // The selector passes over Failure and Inactive and stops at the success of c, so "never"
        // stays out of the log. The failure of g ends the side-by-side pair and with it the
        // running f; Optional turns that failure into the final Success.
        var tree = Start(
            new Sequence(
                new Selector(Act("a", Failure), Act("b", Inactive), Act("c", Success), Act("never", Success)),
                new Inverter(Act("d", Failure)),
                new Repeater(Act("e", Success)) { Times = 2 },
                new Optional(new SideBySide(Act("f", Running), Act("g", Failure)))
            )
        );
        host.Step(5);
        Assert.Equal("+a -a +b -b +c -c +d -d +e -e +e -e +f +g -g -f", string.Join(' ', log));
        Assert.Equal(Success, tree.Status);
    }

    [Fact]
    public void A_changed_condition_aborts_lower_branches_and_its_own()
    {
        var alarm = new Flag();
        Start(new Selector(new Sequence(alarm, Act("flee", Running)) { Aborts = Aborts.Both }, Act("graze", Running)));
        // Two steps per value let the change be noticed and the other branch start. Setting the
        // flag aborts graze, the lower branch; clearing it aborts flee, in the flag's own
        // sequence.
        foreach (bool isSet in (bool[])[false, true, false])
        {
            alarm.IsSet = isSet;
            host.Step(2);
        }
        Assert.Equal("+graze -graze +flee -flee +graze", string.Join(' ', log));
    }

    [Fact]
    public void A_disabled_tree_keeps_its_place_and_its_time()
    {
        var tree = Start(new Sequence(Act("a", Success), new WaitTask(1), Act("b", Success)));
        host.Run(0.6f);
        tree.Enabled = false;
        host.Run(5);
        tree.Enabled = true;
        // The wait has now run 0.6 + 0.3 = 0.9 of its second, and the next 0.2 completes it. Had
        // the 5 disabled seconds counted, it would be over already; had it begun anew, b would not
        // be reached.
        host.Run(0.3f);
        Assert.Equal(Running, tree.Status);
        host.Run(0.2f);
        Assert.Equal("+a -a +b -b", string.Join(' ', log));
    }

    /// <summary>
    /// The asset's factory returns this same root whenever it is asked, so a root should serve one
    /// tree.
    /// </summary>
    private static BehaviorTree Start(TreeTask root) =>
        new SceneObject("unit").Add(new BehaviorTree { Asset = new TreeAsset(_ => root) });

    private Logged Act(string name, TreeStatus answer) => new(log, name, answer);

    private sealed class Logged(List<string> log, string name, TreeStatus answer) : ActionTask
    {
        protected override void Started() => log.Add("+" + name);

        protected override TreeStatus Tick() => answer;

        /// <summary>
        /// Runs for an aborted task as well, which is how a leaf that answers Running forever gets
        /// its minus sign.
        /// </summary>
        protected override void Ended() => log.Add("-" + name);
    }

    private sealed class Flag : ConditionTask
    {
        public bool IsSet { get; set; }

        protected override TreeStatus Tick() => SuccessIf(IsSet);
    }
}
