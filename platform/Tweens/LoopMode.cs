namespace Platform.Tweens;

/// <summary>How a looping tween begins each further lap.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
