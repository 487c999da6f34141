namespace Platform.Services;

/// <summary>A vibrator that remembers what it was asked.</summary>
public sealed class HeadlessVibrator : IVibrator
{
    public bool IsPresent { get; set; } = true;

    public History<Buzz> Buzzes { get; } = new();

    public int Cancellations { get; private set; }

    public void Vibrate(Buzz buzz) => Buzzes.Add(buzz);

    public void Cancel() => Cancellations++;
}
