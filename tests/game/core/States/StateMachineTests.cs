/*
 * Checks when a state machine carries out requested changes of state. Requests only take effect in
 * a step of the host, so the tests call SetState, step, and then compare the machine's log. In
 * that log "+a" is an entry, "-a" an exit and a bare "a" an update.
 */
using Utils;

namespace Sevenfold.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Machine machine;

    public StateMachineTests()
    {
        machine = new SceneObject("machine").Add<Machine>();
        // State a is entered and the log cleared here, so the tests see only what their own
        // requests cause.
        machine.SetState("a");
        host.Step();
        machine.Calls.Clear();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Of "b c" only c is entered, and it is updated in the same frame. A request for the current
    /// state or an unknown name leaves just a's update.
    /// </summary>
    [Theory]
    [InlineData("b c", "-a +c c")]
    [InlineData("a", "a")]
    [InlineData("unknown", "a")]
    public void The_last_request_of_a_frame_for_another_known_state_wins(string requests, string calls)
    {
        foreach (string name in requests.Split(' '))
            machine.SetState(name);
        host.Step();
        Assert.Equal(calls, string.Join(' ', machine.Calls));
    }

    [Fact]
    public void A_forced_request_enters_the_current_state_again_once_the_pause_ends()
    {
        machine.SetState("a", IsSetNextState: true);
        // The paused step logs nothing but keeps the request, which the first step after Resume
        // carries out.
        machine.Pause();
        host.Step();
        machine.Resume();
        host.Step();
        Assert.Equal(("-a +a a", "a"), (string.Join(' ', machine.Calls), machine.GetLastStateName()));
    }

    private sealed class Machine : StateMachine
    {
        /// <summary>
        /// The states hold this same list, so it must be cleared, never replaced.
        /// </summary>
        public readonly List<string> Calls = [];

        protected override void OnRegister() =>
            Array.ForEach(["a", "b", "c"], name => RegisterState(new State(name, this)));
    }

    private sealed class State(string name, Machine machine) : BasicState(name, machine)
    {
        private List<string> Calls { get; } = machine.Calls;

        public override void Enter() => Calls.Add("+" + StateName());

        public override void Exit() => Calls.Add("-" + StateName());

        public override void Update(float dt) => Calls.Add(StateName());
    }
}
