namespace Sevenfold.Screens;

public sealed class BossGameUI : Component
{
    public int CurrentHP { get; set; }
}
