namespace Sevenfold.Workbench.Bench;

/// <summary>The whole drawn frame in the thick of a battle between two full boards, against a bare draw.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 10;
    private const int Frames = 300;
    private const int FramesToAFloor = 4;

    public static IEnumerable<Measurement> Measure()
    {
        using var studio = new Studio();
        using var bare = new BareDraw(studio.Window);
        using var player = Battles.Muster(Battles.LevelOfNines, studio.Options());
        player.FaceMirror(Battles.LevelOfNines);
        int units = Battles.Standing;
        player.Clash();

        var renderer = studio.Renderer;
        for (int i = 0; i < WarmUpFrames; i++)
        {
            DrawFrame();
            DrawFloor();
        }

        var (frames, floor, mostDrawCalls) = (new Timings(Frames), new Timings(Frames / FramesToAFloor + 1), 0);
        // Made once: a local function made into a delegate at each call would be garbage counted as the frame's.
        Action drawFrame = DrawFrame,
            drawFloor = DrawFloor;
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        // The two take turns, so that a busy spell of the machine weighs on both alike.
        for (int i = 0; i < Frames; i++)
        {
            frames.Time(drawFrame);
            if (i % FramesToAFloor == 0)
                floor.Time(drawFloor);
            mostDrawCalls = Math.Max(mostDrawCalls, renderer.Statistics.DrawCalls);
        }
        long bytesOnAllThreads = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        Battles.RequireFighting();

        return
        [
            new("units", units),
            new("units_left", Battles.Standing),
            new("triangles", renderer.Statistics.Triangles),
            new("frame_ms", frames.Median),
            new("frame_ms_p99", frames.Percentile(99)),
            new("floor_ms", floor.Median),
            new("frame_over_floor", frames.Median / floor.Median),
            new("draw_calls", mostDrawCalls),
            new("alloc_bytes_per_frame", bytesOnAllThreads / Frames),
        ];

        void DrawFrame() => studio.Show(player.Host);

        void DrawFloor()
        {
            bare.Draw(renderer.Statistics.Triangles);
            studio.Present();
        }
    }
}
