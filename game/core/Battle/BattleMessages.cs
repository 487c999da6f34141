namespace Sevenfold.Core;

/// <summary>The tags that a battle posts on the default message center.</summary>
public static class BattleMessages
{
    /// <summary>Carries the dying <see cref="Soldier"/>.</summary>
    public const string SoldierDead = "SoldierDead";

    public const string GameEnd = "GameEnd";
}
