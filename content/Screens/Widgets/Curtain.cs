/*
 * Builds the layer that holds the curtain and hands its parts to the WaitUI component on it. Half
 * makes each picture with two marker nodes, one for its open place and one for its closed place,
 * and Build stores them as the start and end positions.
 */
namespace Sevenfold.Content;

/// <summary>The two halves of the curtain, and the advice shown between them.</summary>
internal static class Curtain
{
    private const float HalfWidth = 380;

    /// <summary>
    /// The scale stays at zero until the 0.55 key, then overshoots to 1.04 and settles at 1.
    /// </summary>
    private static readonly KeyframeClip popInOnceClosed = new KeyframeClip("pop in", 0.45f).Scale(
        "",
        (0, 0),
        (0.55f, 0),
        (0.85f, 1.04f),
        (1, 1)
    );

    public static void Build(UiRect canvas)
    {
        // Active, unlike a screen: the curtain publishes itself on creation and then hides.
        var root = canvas.Layer(nameof(WaitUI)).Raised(SortingOrder.Curtain);
        root.Backdrop(darkness: 0);
        var curtain = root.Add<WaitUI>();
        (curtain.Img1, curtain.Img1StartPos, curtain.Img1EndPos) = Half(root, side: -1);
        (curtain.Img2, curtain.Img2StartPos, curtain.Img2EndPos) = Half(root, side: 1);

        var panel = root.Node("Advice", 600, 170).AsListRow().At(0, -330).Playing(popInOnceClosed);
        curtain.TxtTips = panel.Text(28, 540).InInk().Wrapping(3).At(0, 4);
    }

    private static (Picture Half, Transform Open, Transform Closed) Half(UiRect root, int side)
    {
        var half = root.Art("Boot/curtain", HalfWidth, Screen.Height);
        // The right half is the same art, mirrored by a negative scale.
        half.Rect.LocalScale = new Vector3(-side, 1, 1);
        // On a screen 720 wide, the right half closes at 170, its outer edge on the screen's edge,
        // and opens at 550, just out of sight.
        float closedX = side * (Screen.Width - HalfWidth) / 2;
        return (half, root.Node("Open").At(closedX + side * HalfWidth, 0), root.Node("Closed").At(closedX, 0));
    }
}
