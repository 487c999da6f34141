namespace Sevenfold.Core;

/// <summary>A state of the <see cref="Game"/> controller; it does nothing until a subclass says so.</summary>
public abstract class GameState(string name, Game machine) : Utils.BasicState(name, machine)
{
    protected Game game { get; } = machine;

    protected static UserDBManager Save => UserDBManager.Instance;

    public override void Enter() { }

    public override void Exit() { }
}

/// <summary>Closes every screen and goes on to the hub.</summary>
public sealed class GameStateLogo(string name, Game machine) : GameState(name, machine)
{
    public override void Enter()
    {
        game.InitGameUI();
        game.SetState(Game.GAME_STATE_MAIN);
    }
}

/// <summary>Rests while the world map is open.</summary>
public sealed class GameStateMap(string name, Game machine) : GameState(name, machine);

/// <summary>Rests; the shop itself is a window over the hub.</summary>
public sealed class GameStateShop(string name, Game machine) : GameState(name, machine);
