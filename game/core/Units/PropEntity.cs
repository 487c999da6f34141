namespace Sevenfold.Core;

/// <summary>The target of a gold, wood or diamond level: it never falls, and every blow knocks loot out of it.</summary>
public sealed class PropEntity : Soldier
{
    /// <summary>The name under which the application context holds what this battle has won.</summary>
    public const string BattleValueKey = "PropBattleValue";

    public const string HitAnimation = "Play";

    private const int ItemsPerRound = 10;
    private const int MostAttackersCounted = 5;

    public bool isShowJumpItem = true;

    private FlyEntityHelper? flyEntity;

    public override bool IsAlive() => true;

    public override void BeAttacked(int amount)
    {
        if (!Exists)
            return;

        if (PropLoot.Of(Game.instance.LevelType) is { } loot)
        {
            Play(HitAnimation);
            // Also after the end: a late boulder is worth one diamond, not a diamond for each point of its damage.
            amount = loot.ValueOfBlow(amount);
            if (isShowJumpItem)
                Spill(loot, amount);
        }

        var context = Context.GetApplicationContext();
        context.Set(BattleValueKey, context.Get<int>(BattleValueKey) + amount);
    }

    [Subscriber(BattleMessages.GameEnd)]
    public override void OnGameEnd()
    {
        base.OnGameEnd();
        flyEntity?.Dispose();
        isShowJumpItem = false;
    }

    protected override void Created() => Context.GetApplicationContext().Set(BattleValueKey, 0);

    protected override void FirstFrame()
    {
        if (PropLoot.Of(Game.instance.LevelType) is { } loot)
            flyEntity = new FlyEntityHelper(loot.Template);
    }

    // A level that is left before it ends must not leave its loot behind.
    protected override void Destroyed()
    {
        base.Destroyed();
        flyEntity?.Dispose();
    }

    private void Spill(PropLoot loot, int amount)
    {
        Game.instance.ShowJumpItem(ScreenPosition, amount, loot.Icon);
        int attackers = Math.Min(ActorManager.Instance.GetAliveNum(true), MostAttackersCounted);
        if (flyEntity is null || attackers == 0)
            return;

        for (int i = 0; i < ItemsPerRound / attackers; i++)
            loot.Launch(flyEntity, Transform.Position);
    }
}
