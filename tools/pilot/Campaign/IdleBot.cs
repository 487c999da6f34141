namespace Sevenfold.Pilot;

/// <summary>Does what the tutorial insists on, and after that only presses fight.</summary>
internal sealed class IdleBot(Sitting sitting) : Bot(sitting)
{
    private readonly Guide guide = new(sitting);

    public override bool Act()
    {
        guide.GoToMainLineUp();
        guide.Fight();
        return true;
    }
}
