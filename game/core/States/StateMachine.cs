namespace Utils;

/// <summary>A component that is in one named state at a time; a requested switch happens at the start of its next update.</summary>
public abstract class StateMachine : Component
{
    private readonly Dictionary<string, BasicState> stateTable = [];
    private string smId = DEFINE.STRING_EMPTY;
    private bool isPause;
    private BasicState? currentState;
    private BasicState? nextState;
    private BasicState? lastState;

    /// <summary>Adds a state; the first of a name wins.</summary>
    public void RegisterState(BasicState state) => stateTable.TryAdd(state.StateName(), state);

    /// <summary>Asks for a state other than the current one. The last request of a frame wins.</summary>
    public void SetState(string name) => SetState(name, IsSetNextState: !IsState(name));

    /// <summary>Asks for a state, even the current one, which is then left and entered again.</summary>
    public void SetState(string name, bool IsSetNextState)
    {
        if (IsSetNextState && GetState(name) is { } state)
            nextState = state;
    }

    public bool IsState(string name) => currentState?.StateName() == name;

    public BasicState? GetState(string name) => stateTable.GetValueOrDefault(name);

    public BasicState? GetCurrentState() => currentState;

    public BasicState? GetLastState() => lastState;

    public BasicState? GetNextState() => nextState;

    public string GetCurrentStateName() => NameOf(currentState);

    public string GetLastStateName() => NameOf(lastState);

    public string GetNextStateName() => NameOf(nextState);

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public bool IsPause() => isPause;

    public string GetSMID() => smId;

    /// <summary>Registers the states, once, on creation.</summary>
    protected abstract void OnRegister();

    /// <summary>Runs on creation, before <see cref="OnRegister"/>.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs at the end of every unpaused frame.</summary>
    protected virtual void DoUpdate() { }

    protected sealed override void Created()
    {
        smId = GameUtils.GuidTo16String();
        OnInit();
        OnRegister();
    }

    protected sealed override void Update()
    {
        if (isPause)
            return;

        if (nextState is not null)
            Switch();
        currentState?.Update(Time.DeltaTime);
        DoUpdate();
    }

    protected sealed override void Destroyed()
    {
        stateTable.Clear();
        currentState?.Clear();
        currentState = nextState = lastState = null;
        isPause = false;
        smId = DEFINE.STRING_EMPTY;
    }

    private void Switch()
    {
        if (currentState is not null)
        {
            lastState = currentState;
            currentState.Exit();
        }

        // Read only now: leaving a state may redirect the switch.
        (currentState, nextState) = (nextState!, null);
        currentState.Enter();
    }

    private static string NameOf(BasicState? state) => state?.StateName() ?? DEFINE.STRING_EMPTY;
}
