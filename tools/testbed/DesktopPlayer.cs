using System.Diagnostics;
using Sevenfold.Desktop.Services;

namespace Sevenfold.Testbed;

/// <summary>Plays one run of the real executable by mouse. It knows only what the window shows and the event log says.</summary>
public sealed class DesktopPlayer : IDisposable
{
    private static readonly TimeSpan betweenClicks = TimeSpan.FromSeconds(0.4);

    private readonly VirtualDisplay display;
    private readonly Landmarks places = Landmarks.Known;
    private readonly string log;
    private WindowHand? hand;

    public DesktopPlayer(VirtualDisplay display, string dataFolder, params (string Name, string Value)[] environment)
        : this(display, dataFolder, () => new GameProcess(display, ["--data-dir", dataFolder], environment)) { }

    /// <param name="start">Starts the game, however it is run, on <paramref name="dataFolder"/>.</param>
    public DesktopPlayer(VirtualDisplay display, string dataFolder, Func<GameProcess> start)
    {
        this.display = display;
        log = Path.Join(dataFolder, AnalyticsFile.FileName);
        // An earlier run's events would pass for this one's.
        File.Delete(log);
        Game = start();
    }

    public GameProcess Game { get; }

    /// <summary>There once the game has been seen to start.</summary>
    public WindowHand Hand => hand ??= new WindowHand(display);

    /// <summary>The fight button shows its gold, so neither the curtain nor a window lies over the line-up.</summary>
    private bool SeesFightButton => Hand.ColorAt(places.Fight) is { R: > 0.8f, G: > 0.5f, B: < 0.5f };

    /// <summary>The result's Collect shows its gold, once the chest's bar has filled.</summary>
    private bool SeesCollectButton => Hand.ColorAt(places.Collect) is { R: > 0.8f, G: > 0.5f, B: < 0.5f };

    /// <summary>The castle's upgrade shows its green, so neither the loading screen nor a window lies over the castle.</summary>
    private bool SeesUpgradeButton => Hand.ColorAt(places.Upgrade) is { R: < 0.3f, G: > 0.4f, B: < 0.3f };

    /// <summary>The new card's window shows its red Close, and its backdrop darkens the fight button.</summary>
    private bool SeesNewCard =>
        Hand.ColorAt(places.CloseNewCard) is { R: > 0.8f, G: < 0.6f, B: < 0.6f }
        && Hand.ColorAt(places.Fight) is { R: < 0.3f, G: < 0.3f };

    public void AwaitCastle() => AwaitEvent("get_start_app");

    public void AwaitEvent(string name) => Game.WaitUntil(() => HasLogged(name));

    public void OpenLineUp()
    {
        AwaitCastle();
        ClickUntil(places.Start, () => HasLogged("show_main_mix"));
        Game.WaitUntil(() => HasLogged("fight") && SeesFightButton);
    }

    /// <summary>Waits until the line-up is drawn where the window's present measure puts it, as after a resize.</summary>
    public void AwaitLineUp() => Game.WaitUntil(() => SeesFightButton);

    /// <summary>Buys a card, and returns as soon as the window shows it.</summary>
    public void Recruit() => ClickUntil(places.Recruit, () => SeesNewCard);

    public void CloseNewCard() => ClickUntil(places.CloseNewCard, () => SeesFightButton);

    /// <summary>Clicks the castle's upgrade a number of times, a while apart, and returns once the game has served them all.</summary>
    /// <param name="held">How long the game is held still, from before the first click, as a long frame would hold it.</param>
    public void UpgradeCastle(int times, TimeSpan between, TimeSpan held = default)
    {
        AwaitCastle();
        // The loading screen takes clicks for a while after the castle shows through it; the castle's answer to one
        // shows that it has gone.
        ClickUntil(places.Heroes, () => HasLogged("BtnHero"));
        Game.WaitUntil(() => !SeesUpgradeButton);
        ClickUntil(places.CloseHeroes, () => SeesUpgradeButton);
        int before = TimesLogged("BtnHero");
        if (held > TimeSpan.Zero)
            Game.HoldWhile(() => Hand.Click(places.Upgrade, times, between), held);
        else
            Hand.Click(places.Upgrade, times, between);
        // Clicks are served in order: once a later one has had its effect, so have these.
        ClickUntil(places.Heroes, () => TimesLogged("BtnHero") > before);
    }

    public void StartFight() => ClickUntil(places.Fight, () => HasLogged("EnterGame"));

    /// <summary>Whether a main battle's result has been shown.</summary>
    public bool HasShownResult => HasLogged("show_settlement");

    /// <summary>Whether the result's Collect has been served: it sets up the next level, as the castle's Battle does.</summary>
    public bool HasCollected => TimesLogged("show_main_mix") > 1;

    /// <summary>Waits until a main battle's result has logged its showing, in the frame in which it pays.</summary>
    public void AwaitResult() => AwaitEvent("show_settlement");

    /// <summary>Presses the result's Collect once its bar has filled and it shows, and returns once it has been served.</summary>
    public void Collect()
    {
        Game.WaitUntil(() => SeesCollectButton);
        ClickUntil(places.Collect, () => HasCollected);
    }

    public void Dispose() => Game.Dispose();

    // The curtain swallows clicks, so each is repeated until it has had its effect.
    private void ClickUntil(Vector2 point, Func<bool> hadEffect)
    {
        long? lastClick = null;
        Game.WaitUntil(() =>
        {
            if (hadEffect())
                return true;

            if (lastClick is null || Stopwatch.GetElapsedTime(lastClick.Value) > betweenClicks)
            {
                Hand.Click(point);
                lastClick = Stopwatch.GetTimestamp();
            }
            return false;
        });
    }

    private bool HasLogged(string name) =>
        File.Exists(log) && File.ReadAllText(log).Contains($"\"name\":\"{name}\"", StringComparison.Ordinal);

    // The usage service's copy alone, since every event is logged once for each service.
    private int TimesLogged(string name) =>
        File.Exists(log)
            ? File.ReadLines(log)
                .Count(line =>
                    line.Contains("\"service\":\"Usage\"", StringComparison.Ordinal)
                    && line.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal)
                )
            : 0;
}
