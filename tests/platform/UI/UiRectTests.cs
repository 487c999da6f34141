/*
 * Checks where rectangles end up on screen when a parent is resized, and when they are placed,
 * cloned or moved to another parent by world position. The sizes and offsets differ on each side,
 * so swapped edges or axes show.
 */
namespace Platform.Tests.UI;

public sealed class UiRectTests : UiFixture
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        var parent = Box(100, 100, 200, 200);
        var corner = Box(0, 0, 0, 0, parent).Place(Anchor.TopRight, new(-10, -10), new(50, 20));
        var filler = Box(0, 0, 0, 0, parent).Stretch(new Insets(1, 2, 3, 4));

        // The parent now reaches (500, 400). The corner box ends 10 short of that, so it starts at
        // 490 - 50 = 440 and 390 - 20 = 370. The filler loses 1 + 3 in width and 2 + 4 in height.
        parent.Size = new(400, 300);

        Assert.Equal(new Rect(440, 370, 50, 20), corner.ScreenBounds);
        Assert.Equal(new Rect(101, 102, 396, 294), filler.ScreenBounds);
    }

    [Fact]
    public void The_world_position_is_the_screen_position_and_survives_a_move_or_a_clone()
    {
        var (first, second) = (Box(100, 100, 200, 200), Box(300, 500, 100, 100));
        var rect = SceneObject.Create<UiRect>("Rect", first);

        // The rectangle is anchored to its parent's centre, (200, 200), which leaves an offset of
        // (10, 30). A plain clone keeps that offset from the second parent's centre, (350, 550),
        // and lands on (360, 580).
        rect.Position = new(210, 230, 0);
        Assert.Equal(new Vector2(10, 30), rect.AnchoredPosition);

        var sameAnchoring = rect.SceneObject.Clone(second);
        var placed = rect.SceneObject.Clone(new Vector3(5, 6, 0), Quaternion.Identity, second);
        rect.SetParent(second, keepWorldPose: true);

        Assert.Equal(new Vector3(360, 580, 0), sameAnchoring.Transform.Position);
        Assert.Equal(new Vector3(5, 6, 0), placed.Transform.Position);
        Assert.Equal(new Vector3(210, 230, 0), rect.Position);
    }
}
