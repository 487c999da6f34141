namespace Utils;

/// <summary>One named state of a <see cref="StateMachine"/>.</summary>
public abstract class BasicState(string name, StateMachine machine)
{
    private StateMachine? self = machine;
    private string stateName = name;

    public abstract void Enter();

    public abstract void Exit();

    public virtual void Update(float dt) { }

    public void Init() { }

    /// <summary>Forgets the machine and the name.</summary>
    public void Clear() => (self, stateName) = (null, "");

    public string StateName() => stateName;

    public StateMachine? GetSelf() => self;
}
