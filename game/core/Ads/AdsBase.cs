namespace Sevenfold.Core;

/// <summary>What the game asks of an ad provider.</summary>
public abstract class AdsBase
{
    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <param name="action">Runs once, and only if the video pays.</param>
    public abstract void ShowVideo(Action action, string placementName);

    public abstract void ShowInterstitial();
}
