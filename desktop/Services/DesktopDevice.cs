/*
 * Answers questions about the computer from SDL, OpenGL and .NET. The device's description is read
 * once, in the constructor, which therefore needs a current OpenGL context, while the battery is
 * asked afresh at each reading. The network is checked in the background: a task started at
 * construction gives the first answer, and a timer's later answers take its place until Dispose
 * stops it.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Services;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : Device, IDisposable
{
    private static readonly TimeSpan networkCheckInterval = TimeSpan.FromSeconds(5);

    private readonly ITimer networkCheck;
    /// <summary>
    /// Field initialisers run before the constructor's body, so this check is already under way
    /// while the device is described. Reachability waits for it only if read before it ends and
    /// before the timer has answered.
    /// </summary>
    private readonly Task<bool> firstNetworkCheck = Task.Run(HasNetwork);
    private bool? hasNetwork;

    public DesktopDevice(GL gl)
    {
        Info = Describe(gl);
        networkCheck = TimeProvider.System.CreateTimer(
            _ => hasNetwork = HasNetwork(),
            state: null,
            networkCheckInterval,
            networkCheckInterval
        );
    }

    /// <summary>
    /// Whatever is neither Windows nor macOS counts as Linux.
    /// </summary>
    public override PlatformKind Platform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    public override DeviceInfo Info { get; }

    /// <summary>Judged by the network interfaces alone: nothing is sent to find out.</summary>
    public override Reachability Reachability =>
        hasNetwork ?? firstNetworkCheck.Result ? Reachability.LocalNetwork : Reachability.None;

    public override unsafe Battery Battery
    {
        get
        {
            int percent;
            // SDL sets the percentage to -1 when it cannot tell or there is no battery.
            var status = SDL_GetPowerInfo(null, &percent) switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
                _ => BatteryStatus.Unknown,
            };
            // A missing percentage outweighs any status; 55 becomes 0.55.
            return percent < 0 ? Battery.None : new Battery(status, percent / 100f);
        }
    }

    public override IVibrator Vibrator { get; } = new NoVibrator();

    public void Dispose() => networkCheck.Dispose();

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A failed check counts as no network. It must not escape, since an exception from a
            // timer's callback would end the process.
            return false;
        }
    }

    /// <summary>
    /// The identifier is the machine name's UTF-8 bytes in hex, so "PC" gives "5043", and renaming
    /// the machine changes it.
    /// </summary>
    private static DeviceInfo Describe(GL gl) =>
        new()
        {
            Model = $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}",
            Name = Environment.MachineName,
            Kind = DeviceKind.Desktop,
            Identifier = Convert.ToHexStringLower(Encoding.UTF8.GetBytes(Environment.MachineName)),
            MemoryMegabytes = SDL_GetSystemRAM(),
            OperatingSystem = RuntimeInformation.OSDescription,
            Graphics = new GraphicsInfo
            {
                Api = "OpenGL",
                Name = gl.GetStringS(StringName.Renderer),
                Vendor = gl.GetStringS(StringName.Vendor),
                Version = gl.GetStringS(StringName.Version),
                RenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
            },
        };

    /// <summary>
    /// Lets callers use the vibrator without a test for null; its calls do nothing.
    /// </summary>
    private sealed class NoVibrator : IVibrator
    {
        public bool IsPresent => false;

        public void Vibrate(Buzz buzz) { }

        public void Cancel() { }
    }
}
