/*
 * Reports device, focus and connection facts to analytics, and lowers the screen resolution on
 * devices with little memory. FirstFrame calls the device report and the resolution step, and
 * IsNewUser last. CheckNet is an endless routine started by OnInit; it stamps the start of an
 * outage and passes its length, on each offline frame, to ReportTimeOffline, which logs only when
 * the minute mark changes.
 */
using System.Collections;
using System.Globalization;

namespace Sevenfold.Core;

// What the controller tells analytics about the device, the network and the player's comings and goings.
public sealed partial class Game
{
    private static readonly int[] offlineMinuteMarks = [16, 11, 7, 4];

    private Reachability lastNetworkState = Reachability.None;
    private float noNetTime;
    /// <summary>
    /// Starts at -1, which no mark equals, so the first offline frame logs a 0.
    /// </summary>
    private int hasLogNotNetMin = -1;

    private static float MemoryGigabytes => Device.Current.Info.MemoryMegabytes / 1024f;

    /// <summary>A player is new until the same hour of the day after the first login.</summary>
    public void IsNewUser()
    {
        int hoursPast = Time.WallClock.GetLocalNow().Hour - Save.FirstLoginHour;
        // Only hour numbers are compared: with a first login hour of 15 and LoginDays at 1, 15:59
        // still counts as new and 16:00 does not.
        bool isNew = Save.LoginDays < 1 || (Save.LoginDays == 1 && hoursPast < 1);
        Analytics.LogUserProperty(("is_NewUser", isNew ? "1" : "0"));
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        var openScreens = mainUI.Transform.Parent!.Children.ToArray().Where(screen => screen.SceneObject.ActiveSelf);
        Analytics.LogEvent(
            "left_app",
            ("level", Save.gameLevel.ToText()),
            ("show_ui", string.Concat(openScreens.Select(screen => screen.Name + "|")))
        );
    }

    private static void ReportDevice()
    {
        Analytics.LogEvent("get_start_app");
        Analytics.LogDevice();
        // The format has no leading zero: 512 MB is sent as .5.
        string ram = MemoryGigabytes.ToString(".0", CultureInfo.InvariantCulture);
        Analytics.LogEvent("Ram", ("val", ram));
        Analytics.LogUserProperty(("Ram", ram));
    }

    private static void FitResolutionToMemory() =>
        ScaleResolution(
            MemoryGigabytes switch
            {
                <= 3 => 0.7f,
                <= 4 => 0.8f,
                _ => 1,
            }
        );

    private static void ScaleResolution(float factor)
    {
        var (width, height) = Display.FullResolution;
        Display.Current.RequestResolution((int)(width * factor), (int)(height * factor));
    }

    private IEnumerator CheckNet()
    {
        while (true)
        {
            yield return null;

            var reach = Device.Current.Reachability;
            // Needs the previous frame's state, so it must run before lastNetworkState is
            // overwritten.
            if (reach != lastNetworkState && reach == Reachability.None)
                noNetTime = Time.Now;
            lastNetworkState = reach;
            if (reach == Reachability.None)
                ReportTimeOffline(Time.Now - noNetTime);
        }
    }

    private void ReportTimeOffline(float seconds)
    {
        int minutes = 0;
        foreach (int mark in offlineMinuteMarks)
        {
            // The comparison is strict: 240 seconds still gives 0, 241 gives 4 and 500 gives 7.
            if (seconds > mark * 60)
                minutes = Math.Max(minutes, mark);
        }

        if (minutes == hasLogNotNetMin)
            return;
        hasLogNotNetMin = minutes;
        Analytics.LogEvent("no_net", ("time", minutes.ToText()));
    }
}
