/*
 * Presents a house ad card in an otherwise empty host and stops 2.2 seconds into it. The executors
 * and tables are set up before the card is presented, and Shoot.Run takes the picture once Show
 * returns.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The local ads, part of the way through their countdowns.</summary>
internal static class HouseAdShots
{
    public static IEnumerable<Shot> All =>
        [
            new("ad-video", shoot => Show(shoot, AdFormat.Rewarded), HasText: true),
            new("ad-interstitial", shoot => Show(shoot, AdFormat.Interstitial), HasText: true),
        ];

    private static void Show(Shoot shoot, AdFormat format)
    {
        var host = shoot.Host;
        Executors.Create();
        host.LoadTables();

        HouseAdCard.Present(new AdShowing(format, placement: null, report: (_, _) => { }));
        host.Run(2.2f);
    }
}
