/*
 * Checks where a unit's tag is drawn, by comparing the screen bounds of the tag's pictures with
 * those of the unit's meshes. The tag must start at or above the figure's top, with its centre
 * within the figure's width.
 */
namespace Sevenfold.Journeys;

public sealed class HeroTagTests
{
    [Theory]
    [InlineData("jiansheng_1")]
    [InlineData("daobing_1")]
    public void A_units_tag_stands_over_its_head_and_clear_of_its_figure(string unit)
    {
        using var player = Player.With([("gezi_3", unit)]);
        player.OpenLineUp();
        player.Tap("btnBattle");
        player.Settle();

        var owner = ActorManager.Instance.playerList[0];
        // The tag is the same for both rows and only the figure beneath it changes, so its height
        // has to follow the unit it is given.
        var tag = PerfabManager.Instance.GetHeroInfo("jiansheng_1");
        tag.InitItem("jiansheng_1", isBlue: true);
        tag.SetItemPos(owner.Transform);
        player.Host.Step();

        var drawn = tag
            .SceneObject.GetAllInChildren<Picture>()
            .Select(picture => picture.Rect.ScreenBounds)
            .Aggregate((a, b) => a.Union(b));
        var figure = Figure(owner);
        Assert.True(drawn.Y >= figure.Max.Y, $"The tag at {drawn} reaches into the figure at {figure}");
        Assert.InRange(drawn.Center.X, figure.X, figure.Max.X);
    }

    /// <summary>Where the figure's corners are drawn on the screen, as it stands at rest.</summary>
    private static Rect Figure(Soldier unit)
    {
        var camera = Camera.Main!;
        // The bounds start inside out, so the first vertex replaces both corners. Parts without a
        // mesh are skipped and add nothing.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in unit.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;

            foreach (var vertex in mesh.Vertices)
            {
                var point = camera.WorldToScreen(Vector3.Transform(vertex.Position, part.Transform.LocalToWorld)).XY();
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }
        return Rect.FromCorners(low, high);
    }
}
