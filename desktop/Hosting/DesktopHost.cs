/*
 * Gathers the desktop's services behind the engine's Host interface. Properties with an
 * initialiser make their service once, while the host is constructed; the others pass on a
 * constructor argument or a shared clock. The window must therefore exist first, since the
 * renderer and device are made from it.
 */
using Sevenfold.Content;
using Sevenfold.Desktop.Audio;
using Sevenfold.Desktop.Raster;
using Sevenfold.Desktop.Rendering;
using Sevenfold.Desktop.Services;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Hosting;

/// <summary>The real machine, as the engine sees it.</summary>
public sealed class DesktopHost(GameWindow window, string dataFolder, bool isDebug, SystemTypeface typeface)
    : Host,
        IDisposable
{
    public override TimeProvider Clock => TimeProvider.System;

    public override int Seed { get; } = Random.Shared.Next();

    public override string DataFolder => dataFolder;

    public override DeviceDisk Disk { get; } = new();

    public override Language Language { get; } = SystemLanguage.Read(typeface);

    public override bool IsDebug => isDebug;

    public override TimeSpan DoubleClickTime { get; } = SystemPointer.DoubleClickTime();

    public override Typeface Typeface => typeface;

    public override Renderer Renderer { get; } = new(window);

    public override DesktopDevice Device { get; } = new(window.GL);

    public override SoundDevice Audio { get; } = new();

    public override IAdMediation Ads { get; } = new LocalAds(HouseAdCard.Present);

    public override AnalyticsFile Analytics { get; } = new(dataFolder, TimeProvider.System);

    public override void Write(ReportLine line)
    {
        // Warnings and errors reach standard error in any mode; plain information is printed only
        // when debugging.
        if (line.Severity != Severity.Info)
            Console.Error.WriteLine($"{line.Severity}: {line}");
        else if (isDebug)
            Console.WriteLine(line);
    }

    public void Dispose()
    {
        // Only what the host made is disposed here. The window stays with Launcher, which closes
        // it after the host.
        Renderer.Dispose();
        Audio.Dispose();
        Analytics.Dispose();
        Device.Dispose();
    }
}
