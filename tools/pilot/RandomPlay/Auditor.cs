using System.Reflection;
using Sevenfold.Content;

namespace Sevenfold.Pilot;

/// <summary>Looks over the game in every frame, and reports an error as soon as something is so that never should be.</summary>
public sealed class Auditor(CardLedger ledger, ISet<string> screensSeen) : Component
{
    private (string Name, Component Screen)[] screens = [];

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

    protected override void Created() =>
        screens = [.. ScreenFields.Select(screen => (screen.FieldType.Name, (Component)screen.GetValue(Game.instance)!))];

    protected override void LateUpdate()
    {
        foreach (var (name, screen) in screens)
        {
            if (screen.IsRunning)
                screensSeen.Add(name);
        }

        if ((ledger.Balance() ?? FindDebt(UserDBManager.Instance)) is { } fault)
            Report.Error(fault);
    }

    private static string? FindDebt(UserDBManager save) =>
        save switch
        {
            { gold: < 0 } => "The gold is negative.",
            { wood: < 0 } => "The wood is negative.",
            { diamond: < 0 } => "The diamonds are negative.",
            { BossChallengeNumber: < 0 } => "The boss's tries are negative.",
            { freeGacha: < 0 } => "The wheel's draws are negative.",
            { JoinLineupHeroNumber: not (0 or 1) } => "The line-up counts neither one hero nor none.",
            _ => null,
        };
}
