namespace Sevenfold.Core;

/// <summary>Plays an attack when a named event of the tree has arrived, and fails when it has not.</summary>
public sealed class AttackWhenEvent : Attack
{
    public Shared<string> EventName = "";

    private bool eventReceived;
    private bool registered;

    protected override void Started()
    {
        if (!registered)
            Owner.Listen(EventName.Value, Receive);
        registered = true;
    }

    protected override TreeStatus Tick() => eventReceived ? base.Tick() : TreeStatus.Failure;

    protected override void Ended()
    {
        if (eventReceived)
        {
            Owner.StopListening(EventName.Value, Receive);
            registered = eventReceived = false;
        }
        base.Ended();
    }

    private void Receive()
    {
        eventReceived = true;
        StartAttack();
    }
}
