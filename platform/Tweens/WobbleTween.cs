namespace Platform.Tweens;

/// <summary>Swings a vector of a transform through a run of offsets that begins and ends at rest.</summary>
internal sealed class WobbleTween(
    Transform target,
    float seconds,
    Vector3[] offsets,
    Func<Transform, Vector3> read,
    Action<Transform, Vector3> write
) : Tween(target, seconds)
{
    private Vector3 offset;

    /// <summary>Offsets that each point roughly away from the one before.</summary>
    public static Vector3[] Shake(Vector3 strength, int swings, float randomness, bool fadesOut)
    {
        var offsets = new Vector3[swings + 2];
        float heading = Rng.Range(0f, 360f);
        for (int i = 0; i < swings; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var turn = Maths.Euler(0, Rng.Range(-randomness, randomness), heading);
            float size = fadesOut ? 1 - (float)i / swings : 1;
            offsets[i + 1] = Vector3.Transform(Vector3.UnitX, turn) * strength * size;
        }
        return offsets;
    }

    /// <summary>Offsets along one direction that die away, the backward ones scaled by the elasticity.</summary>
    public static Vector3[] Punch(Vector3 punch, int swings, float elasticity)
    {
        var offsets = new Vector3[swings + 2];
        for (int i = 0; i < swings; i++)
            offsets[i + 1] = punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -elasticity);
        return offsets;
    }

    /// <summary>Adds the present offset to the target or takes it away, so that a pan meanwhile is kept.</summary>
    internal void AddOffset(int sign)
    {
        if (offset != Vector3.Zero)
            write((Transform)Target, read((Transform)Target) + offset * sign);
    }

    private protected override void Begin() { }

    private protected override void Apply(float progress)
    {
        float place = Maths.Clamp01(progress) * (offsets.Length - 1);
        int from = Math.Min((int)place, offsets.Length - 2);
        offset = Vector3.Lerp(offsets[from], offsets[from + 1], Ease.InOutSine.At(place - from));
    }
}
