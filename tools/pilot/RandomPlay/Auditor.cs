using System.Reflection;
using Sevenfold.Content;

namespace Sevenfold.Pilot;

/// <summary>Looks over the game in every frame, and reports an error as soon as something is so that never should be.</summary>
public sealed class Auditor(CardLedger ledger, ISet<string> screensSeen) : Component
{
    private (string Name, Component Screen)[] screens = [];
    private bool wasFighting;

    /// <summary>The screens that a player can come to.</summary>
    public static IEnumerable<string> ScreenNames => ScreenFields.Select(screen => screen.FieldType.Name);

    private static IEnumerable<FieldInfo> ScreenFields =>
        typeof(Game).GetFields().Where(screen => screen.FieldType.IsSubclassOf(typeof(ScreenPart)));

    /// <summary>Watches the player's current run, whose videos it turns into the real house card.</summary>
    public static void Watch(Player player, CardLedger ledger, ISet<string> screensSeen)
    {
        player.Host.Ads.Presenter = HouseAdCard.Present;
        player.Host.Ads.Rewarded.Reported += ad =>
        {
            if (ad.Kind == AdEventKind.RewardReceived)
                ledger.CountVideo();
        };
        new SceneObject(nameof(Auditor)).Add(new Auditor(ledger, screensSeen));
    }

    /// <summary>Call it just before the game quits, so that whatever the quit itself changes is booked too.</summary>
    public static void WatchQuitting(CardLedger ledger) =>
        new SceneObject(nameof(LastEntry)).Add(new LastEntry(ledger));

    protected override void Created() =>
        screens = [
            .. ScreenFields.Select(screen => (screen.FieldType.Name, (Component)screen.GetValue(Game.instance)!)),
        ];

    protected override void LateUpdate()
    {
        foreach (var (name, screen) in screens)
        {
            if (screen.IsRunning)
                screensSeen.Add(name);
        }

        bool isFighting = Game.instance.GetCurrentState() is GameStateBattle;
        ReportAll(isFighting && !wasFighting ? Inspection.AsABattleBegins() : Inspection.AtAnyMoment());
        wasFighting = isFighting;
        Balance(ledger);
    }

    private static void ReportAll(IEnumerable<string> faults)
    {
        foreach (string fault in faults)
            Report.Error(fault);
    }

    private static void Balance(CardLedger ledger)
    {
        if (ledger.Balance() is { } fault)
            Report.Error(fault);
    }

    /// <summary>Made last, and so told last that the game is quitting.</summary>
    private sealed class LastEntry(CardLedger ledger) : Component
    {
        protected override void Quitting() => Balance(ledger);
    }
}
