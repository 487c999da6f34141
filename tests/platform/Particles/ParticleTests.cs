/*
 * Plays particle effects in a headless host, where time passes only through Step and Run, and
 * checks counts, stops, motion and drawing against figures worked out by hand. Tests of a system
 * start at Play, which puts it on a new scene object; loose sparks are counted in
 * ParticleSimulation instead. xUnit makes a new instance, and so a new host, for each test.
 */
namespace Platform.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The counts fit a duration of one second: 5 + 10 × 1 = 15. Looping for 2.55 seconds after the
    /// delay gives three bursts and 25 by rate, 40 in all, so the delay is not repeated.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 40)]
    public void Bursts_and_rates_last_for_the_duration_or_repeat(bool loops, int born)
    {
        var system = Play(
            new ParticleEffect
            {
                Burst = 5,
                Rate = 10,
                Delay = 0.5f,
                Lifetime = 60,
            }
        );
        system.Loops = loops;
        host.Run(seconds: 0.4f);
        Assert.Equal(0, system.ParticleCount);

        host.Run(seconds: 2.65f);
        Assert.Equal(born, system.ParticleCount);
    }

    [Fact]
    public void A_system_reports_once_when_its_last_particle_has_died_and_can_play_again()
    {
        var system = Play(
            new ParticleEffect
            {
                Burst = 3,
                Duration = 0.1f,
                Lifetime = 1,
            }
        );
        int stops = 0;
        system.Stopped += () => stops++;
        // Emission ended after 0.1 seconds, but living particles keep the system playing.
        host.Run(seconds: 0.9f);
        Assert.Equal((true, 0), (system.IsPlaying, stops));

        host.Run(seconds: 1);
        Assert.Equal((false, 1), (system.IsPlaying, stops));

        system.Play();
        host.Step();
        var twin = system.SceneObject.Clone().Require<ParticleSystem>();
        Assert.Equal((3, 0), (system.ParticleCount, twin.ParticleCount));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 13)]
    public void A_particle_flies_by_its_recipe_and_the_multipliers(bool followsObject, float x)
    {
        var system = Play(
            new ParticleEffect
            {
                Burst = 1,
                Lifetime = 2,
                Emitter = EmitterShape.Cone(0),
                Speed = 5,
                Gravity = 4,
                Drift = Vector3.UnitX,
                SizeOverLife = Curve.Linear((0, 1), (1, 0)),
                FollowsObject = followsObject,
            }
        );
        (system.StartSizeMultiplier, system.VelocityXMultiplier) = (4, 3);
        // The particle must be born before the object moves, or both cases would start from x =
        // 10.
        host.Step();
        system.Transform.Position = Vector3.UnitX * 10;
        host.Step(10, seconds: 0.1f);

        var view = new SceneView();
        view.Begin(new SceneObject("Camera").Add<Camera>().Lens, Lighting.Daylight, Color.Black);
        system.AddTo(view);
        var billboard = Assert.Single(view.Billboards.ToArray());
        // After one second x is drift 1 × multiplier 3, plus 10 if it follows, and y is 5 - 4 / 2
        // = 3. At half its life the size is 4 × 0.5 = 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 3, 0), billboard.Center), 0.001f);
        Assert.Equal(2, billboard.Across.Length() * 2, 0.001f);
    }

    [Fact]
    public void Sparks_need_no_object_and_leave_the_games_random_numbers_alone()
    {
        new ParticleEffect { Burst = 8, Speed = (1, 2) }.EmitAt(Vector3.Zero);
        host.Step();

        Assert.Equal((8, 0), (FrameSystem.Of<ParticleSimulation>().Loose.Count, host.Engine.ObjectCount));
        // The speed range is random, yet the shared generator still gives the first number of its
        // seed.
        Assert.Equal(new Random(host.Seed).NextSingle(), Rng.Value);
    }

    public void Dispose() => host.Dispose();

    private static ParticleSystem Play(ParticleEffect effect) =>
        new SceneObject("Effect").Add(new ParticleSystem { Effect = effect });
}
