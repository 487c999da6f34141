/*
 * Checks the helpers for device data, memory, frame rate, random picks, typed text and sprite
 * slices by their visible results. Each test first prepares Host, Library or scene objects, then
 * calls the helper, and steps the host where the result needs frames to pass. Colours and texture
 * coordinates are read from the vertices that UiDrawList and UiMesh collect.
 */
using System.Runtime.CompilerServices;

namespace Framework.Tests;

public sealed class HelperTests : ExecutorFixture
{
    [
        Theory,
        InlineData("iPad8,1", true),
        InlineData(" IPAD", true),
        InlineData("iPhone12,1", false),
        InlineData("PC", false)
    ]
    public void The_device_is_described_by_what_the_machine_says(string model, bool isPad)
    {
        Host.Device.PretendedInfo = new DeviceInfo { Model = model };

        Assert.Equal(isPad, CommonHelper.IsPad);
        Assert.StartsWith(
            $"Device And Sysinfo:\r\nDeviceModel: {model} \r\nDeviceName: ",
            CommonHelper.GetDeviceInfo()
        );
    }

    [Fact]
    public void Clearing_memory_unloads_only_the_assets_that_nothing_holds()
    {
        int made = 0;
        Library.Add("held", () => new TextAsset(""));
        // The text counts the runs of the factory, so "2" at the end proves that the asset was
        // dropped and made again; "1" would mean that the first one survived.
        Library.Add("unused", () => new TextAsset($"{++made}"));
        var held = Assets.Load<TextAsset>("held");
        LoadAndDrop("unused");

        CommonHelper.ClearMemory();

        Assert.Same(held, Assets.Load<TextAsset>("held"));
        Assert.Equal("2", Assets.Require<TextAsset>("unused").Text);
    }

    [Theory, InlineData(60, 0, 1), InlineData(30, 1, 1), InlineData(10, 1, 0)]
    public void The_overlay_averages_the_frame_rate_and_colours_it(int rate, float red, float green)
    {
        var overlay = new SceneObject("Overlay").Add<FPSHelper>();
        var drawn = new UiDrawList();

        // Two simulated seconds pass at each rate, for example 120 frames of 1/60 s or 20 frames
        // of 1/10 s.
        Host.Step(frames: 2 * rate, seconds: 1f / rate);
        drawn.Fill();

        Assert.Equal(rate, overlay.Fps, tolerance: 0.01f);
        Assert.Equal(new Color(red, green, 0), drawn.Vertices[^1].Color);
    }

    /// <summary>
    /// Chances are used up in order out of 100, and -1 stands for the rest: 50+0+49 leaves 1 for
    /// -1, while 1+99 leaves nothing for the third entry. With 2000 independent draws, a 1 percent
    /// outcome is missed about twice in a billion runs.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { -1 })]
    [InlineData(new[] { 0, 100 }, new[] { 1 })]
    [InlineData(new[] { 50, 0, 49 }, new[] { -1, 0, 2 })]
    [InlineData(new[] { 1, 99, 50 }, new[] { 0, 1 })]
    public void A_pick_by_percentages_reaches_exactly_the_indexes_that_have_a_chance(int[] chances, int[] expected) =>
        Assert.Equal(
            expected,
            Enumerable.Range(0, 2000).Select(_ => MathHelper.GetRandomIndex(chances)).Distinct().Order()
        );

    [Fact]
    public void The_typewriter_shows_one_more_character_each_step_and_calls_back_once()
    {
        var label = SceneObject.Create<UiRect>("Speech").SceneObject.Add<Label>();
        List<string> shown = [];

        UIHelper.TextTyperEffect(label, "abc", delta: 100, () => shown.Add("done"));
        // The step runs after the body, so the empty label is read first. The callback fires
        // inside the step that completes the text, which puts "done" before "abc".
        for (int frame = 0; frame < 60; frame++, Host.Step())
            shown.TryAdd(label.Text);

        Assert.Equal(["", "a", "ab", "done", "abc"], shown);
    }

    [Fact]
    public void A_slice_that_sticks_out_is_cut_to_fit_and_a_picture_draws_just_that_part()
    {
        // 192 + 100 passes the width of 256, so 64 pixels remain, and U runs from 192/256 = 0.75
        // to 1.
        var slice = UIHelper.SliceTextureToSprite(PixelTexture.From(256, 128, (_, _) => Color.White), 192, 0, 100, 128);
        var picture = SceneObject.Create<UiRect>("Slice").SceneObject.Add(new Picture { Sprite = slice });
        var mesh = new UiMesh();

        picture.UseNativeSize();
        picture.BuildMesh(mesh);

        Assert.Equal(new Vector2(64, 128), picture.Rect.Size);
        Assert.Equal([0.75f, 1], mesh.Vertices.ToArray().Select(vertex => vertex.Uv.X).Distinct().Order());
        Assert.Contains("the width is larger then texture2D width!", Assert.Single(Host.Lines).Text);
    }

    /// <summary>
    /// Inlining could leave the reference in the caller's frame, and the asset would then still
    /// count as held.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndDrop(string path) => Assets.Load<TextAsset>(path);
}
