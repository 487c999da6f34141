/*
 * Keeps active players in a roster, which a frame system walks in the animation phase, handing
 * each the engine's clock.
 */
namespace Platform.Animation;

/// <summary>A component that is moved on through a clip in each frame's animation phase.</summary>
public abstract class ClipPlayer : Component
{
    internal abstract void Advance(FrameClock clock);

    /// <summary>
    /// An override must call this base method, or the player never joins the roster and its clip
    /// stands still.
    /// </summary>
    protected internal override void Activated() => FrameSystem.Of<Playback>().Players.Add(this);

    protected internal override void Deactivated() => FrameSystem.Of<Playback>().Players.Remove(this);

    private sealed class Playback() : FrameSystem(FramePhase.Animation)
    {
        public ComponentRoster<ClipPlayer> Players { get; } = new();

        protected internal override void Run()
        {
            var clock = Engine.Current.Clock;
            foreach (var player in Players)
                player.Advance(clock);
        }
    }
}
