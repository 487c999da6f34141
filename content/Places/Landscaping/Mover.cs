namespace Sevenfold.Content;

/// <summary>Keeps its object in a <see cref="Motion"/> about the pose that it was given.</summary>
internal sealed class Mover : Component
{
    public Motion Motion { get; init; } = new();

    public Vector3 RestPosition { get; init; }

    public Vector3 RestAngles { get; init; }

    public Vector3 RestScale { get; init; }

    protected override void Update()
    {
        // Its place sets it out of step with its neighbours.
        float wave = float.SinPi(2 * Time.Now / Motion.Period + RestPosition.X + RestPosition.Z * 0.37f);
        Transform.LocalPosition = RestPosition + Motion.Shift * wave;
        Transform.LocalEulerAngles = RestAngles + Motion.Spin * Time.Now + Motion.Swing * wave;
        Transform.LocalScale = RestScale * (1 + Motion.Swell * wave);
    }
}
