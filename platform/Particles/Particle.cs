/*
 * Works out a particle's state from its age in closed form, with nothing stepped from frame to
 * frame. The constructor makes the random choices once and carries start, launch and drift through
 * origin; after that only Age can change. AddTo derives place, velocity, colour and size, and
 * hands the view either a mesh, turned by MeshRotation, or a billboard, spanned by HalfAxes. It
 * relies on IsAlive, which keeps Age over lifetime below 1.
 */
namespace Platform.Particles;

/// <summary>One particle. It keeps only its birth and its age; where it is now is worked out when it is drawn.</summary>
internal struct Particle
{
    public float Age;

    private readonly ParticleEffect effect;
    private readonly Vector3 start;
    private readonly Vector3 launch;
    private readonly Vector3 drift;
    private readonly Color color;
    private readonly float lifetime;
    private readonly float size;
    private readonly float spin;
    private readonly float startAngle;

    /// <param name="origin">From the emitter's space to the one that the particle lives in.</param>
    public Particle(ParticleEffect effect, in Matrix4x4 origin, float sizeScale, Vector3 drift, Random random)
    {
        var ray = effect.Emitter.Draw(random);
        this.effect = effect;
        this.drift = Vector3.TransformNormal(drift, origin);
        start = Vector3.Transform(ray.Origin, origin);
        launch = Vector3.TransformNormal(ray.Direction * effect.Speed.Draw(random), origin);
        color = effect.Palette.Count == 0 ? effect.Color : effect.Palette[random.Next(effect.Palette.Count)];
        lifetime = effect.Lifetime.Draw(random);
        size = effect.Size.Draw(random) * sizeScale;
        spin = effect.Spin.Draw(random);
        // In degrees. Without spin it stays 0, so such a billboard is not tilted at random.
        startAngle = spin == 0 ? 0 : random.NextSingle() * 360;
    }

    public readonly bool IsAlive => Age < lifetime;

    /// <param name="space">From the space that the particle lives in to the world.</param>
    public readonly void AddTo(SceneView view, in Matrix4x4 space)
    {
        float life = Age / lifetime;
        float slowing = effect.Drag > 0 ? MathF.Exp(-effect.Drag * Age) : 1;
        // The integral of slowing over the age: with drag 2 at age 0.5, the launch counts for
        // 0.316 seconds instead of 0.5. Without drag the formula would be 0 / 0.
        float coasted = effect.Drag > 0 ? (1 - slowing) / effect.Drag : Age;
        // The velocity gained by falling; half of it times the age is the drop, so gravity 10 at
        // age 2 gives 20 for both. It is added after the transform, so it points down in the
        // world, and drag does not slow it.
        var fall = Vector3.UnitY * (-effect.Gravity * Age);
        var position = Vector3.Transform(start + launch * coasted + drift * Age, space) + fall * (Age / 2);
        var velocity = Vector3.TransformNormal(launch * slowing + drift, space) + fall;

        var shown = effect.EndColor is { } end ? Color.Lerp(color, end, life) : color;
        shown = shown.WithAlpha(shown.A * effect.AlphaOverLife.At(life));
        float width = size * effect.SizeOverLife.At(life);
        float angle = startAngle + spin * Age;
        if (effect.Mesh is { } mesh)
        {
            var pose = Matrix4x4.CreateScale(width) * Matrix4x4.CreateFromQuaternion(MeshRotation(velocity, angle));
            pose.Translation = position;
            view.Add(
                new BatchKey(mesh, effect.MeshMaterial, Shadow.None),
                new MeshInstance(pose, shown, Color.White, 0, 0)
            );
            return;
        }

        var (across, along) = HalfAxes(view, velocity, width / 2, angle);
        view.Add(new Billboard(position, across, along, effect.Shape, shown, effect.Glow));
    }

    private readonly Quaternion MeshRotation(Vector3 velocity, float angle) =>
        effect.Facing switch
        {
            Facing.Up => Maths.Euler(0, angle, 0),
            Facing.Velocity => Maths.LookRotation(velocity),
            _ => Maths.Euler(angle, startAngle, angle / 2),
        };

    private readonly (Vector3 Across, Vector3 Along) HalfAxes(SceneView view, Vector3 velocity, float half, float angle)
    {
        var (right, up) = effect.Facing == Facing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = float.SinCosPi(angle / 180);
        float length = half;
        var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
        // Turns the long axis to the flight as seen on the view's plane. Flight straight along the
        // line of sight has no direction there, and keeps the spin angle and the plain length.
        if (effect.Facing == Facing.Velocity && seen.Length() is > 0 and var speed)
        {
            (sin, cos) = (-seen.X / speed, seen.Y / speed);
            // Halved because this is a half-length: size 0.2 at speed 6 with stretch 0.05 gives
            // 0.1 + 0.15, a spark 0.5 long.
            length += speed * effect.Stretch / 2;
        }
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * length);
    }
}
