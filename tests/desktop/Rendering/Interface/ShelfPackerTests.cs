/*
 * Packs pseudo-random rectangles into one square and checks each placement against those before
 * it, with a fixed seed so that a failure repeats.
 */
using Sevenfold.Desktop.Rendering.Interface;

namespace Sevenfold.Desktop.Tests.Rendering.Interface;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_never_overlap_or_leave_the_square_and_fill_most_of_it()
    {
        const int Side = 1024;
        var (packer, random) = (new ShelfPacker(Side), new Random(1));
        List<Rect> taken = [];
        for (int i = 0; i < 1000; i++)
        {
            var (width, height) = (random.Next(4, 100), random.Next(4, 100));
            // No room for this size does not mean none for a smaller one, so the loop goes on.
            if (packer.Take(width, height) is not var (x, y))
                continue;

            var rect = new Rect(x, y, width, height);
            Assert.True(rect.Max is { X: <= Side, Y: <= Side });
            Assert.DoesNotContain(taken, other => !other.Intersect(rect).IsEmpty);
            taken.Add(rect);
        }

        // The requests come to some 2.6 million in area against the square's 1.05 million, so a
        // poor fill cannot be blamed on too few of them.
        Assert.True(taken.Sum(rect => rect.Width * rect.Height) > 0.7f * Side * Side);
    }
}
