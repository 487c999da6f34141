/*
 * Compares the cost of a host's frames with the cost of drawing as many triangles plainly. Measure
 * warms up, times whole frames and bare draws by turns with the renderer on, then switches it off
 * and has Steps time the host alone. Both parts move the same host forward, so the undrawn steps
 * come from a later stretch of play than the drawn frames.
 */
using Sevenfold.Workbench.Shots;

namespace Sevenfold.Workbench.Bench;

/// <summary>Measures the frames of whatever a host is running: undrawn, drawn, and against a bare draw.</summary>
internal static class FrameMeter
{
    private const int WarmUpFrames = 40;
    private const int MeasuredFrames = 120;

    /// <summary>Times frames that are not drawn.</summary>
    public static Timings Steps(HeadlessHost host)
    {
        var steps = new Timings();
        for (int i = 0; i < MeasuredFrames; i++)
            steps.Time(() => host.Step());
        return steps;
    }

    public static IEnumerable<Measurement> Measure(Studio studio, HeadlessHost host)
    {
        var (window, renderer) = (studio.Window, studio.Renderer);
        using var bare = new BareDraw(window);
        (renderer.IsEnabled, renderer.IsExact) = (true, false);
        // The warm-up's samples go into timings that are thrown away, so slow first frames do not
        // count.
        TakeTurns(WarmUpFrames, new Timings(), new Timings());

        var (frames, floor) = (new Timings(), new Timings());
        int drawCalls = TakeTurns(MeasuredFrames, frames, floor);
        (renderer.IsEnabled, renderer.IsExact) = (false, true);
        // The renderer has to be off by now, or the steps would include drawing.
        var steps = Steps(host);

        return
        [
            new("triangles", renderer.Statistics.Triangles),
            new("draw_calls", drawCalls),
            new("step_ms", steps.Median),
            new("step_ms_p99", steps.Percentile(99)),
            new("frame_ms", frames.Median),
            new("frame_ms_p99", frames.Percentile(99)),
            new("floor_ms", floor.Median),
            new("frame_over_floor", frames.Median / floor.Median),
            new("alloc_bytes_per_frame", frames.BytesPerRun),
        ];

        // The two alternate, so that a busy spell of the machine weighs on both alike. Gives the most draw calls seen.
        int TakeTurns(int count, Timings whole, Timings least)
        {
            int most = 0;
            for (int i = 0; i < count; i++)
            {
                whole.Time(DrawFrame);
                least.Time(DrawFloor);
                most = Math.Max(most, renderer.Statistics.DrawCalls);
            }
            return most;
        }

        void DrawFrame()
        {
            host.Step();
            Finish();
        }

        void DrawFloor()
        {
            // The triangle count comes from the frame drawn just before, so DrawFrame has to go
            // first in each turn.
            bare.Draw(renderer.Statistics.Triangles);
            Finish();
        }

        void Finish()
        {
            window.Present();
            // Waits until the graphics card is done. Without this, work still queued from one
            // piece would be counted in the time of the next.
            window.GL.Finish();
        }
    }
}
