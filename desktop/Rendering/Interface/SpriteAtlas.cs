using Sevenfold.Desktop.Raster;
using Silk.NET.OpenGL;
using Texture = Platform.Graphics.Texture;

namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>Drawings, lettering and glyphs on the GPU, each rasterised in the background at the sizes at which it appears.</summary>
/// <remarks>
/// Sizes come in levels a factor of √2 apart. While a level is being drawn the nearest other stands in, so a frame
/// waits only for a picture that it has at no size at all.
/// </remarks>
internal sealed class SpriteAtlas : IDisposable
{
    private const int MostPages = 7;
    private const float LongestSide = 2048;

    // A picture seldom lies on the pixel grid, and a few more texels than pixels keep its edges crisp.
    private const float Oversampling = 1.15f;
    private const float LargestOversampledArea = 512 * 512;

    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(0.5);

    private readonly AtlasPages pages;
    private readonly Func<Texture, uint> renderedTexture;
    private readonly Dictionary<Texture, List<Rendition>> renditions = [];
    private readonly List<Rendition> pending = [];
    private readonly List<Task> missed = [];
    private AtlasRegion? white;

    /// <param name="renderedTexture">The GL texture, premultiplied, of a picture that a camera drew; 0 while there is none.</param>
    public SpriteAtlas(GL gl, Func<Texture, uint> renderedTexture)
    {
        this.renderedTexture = renderedTexture;
        pages = new AtlasPages(gl);
        Rasterizer.WarmUp();
    }

    /// <summary>Whether frames wait, however long, until every picture is at its proper size; for screenshots.</summary>
    public bool IsExact { get; set; }

    /// <summary>A region of plain white.</summary>
    public AtlasRegion White => white ??= pages.Add(new Bitmap(1, 1) { [0, 0] = uint.MaxValue });

    /// <summary>The best that there is of a texture now. What is lacking is begun, for <see cref="AwaitMissed"/>.</summary>
    /// <param name="density">Pixels on the screen to each unit of the texture's size.</param>
    public AtlasRegion? Request(Texture texture, float density)
    {
        if (!Rasterizer.CanDraw(texture))
            return renderedTexture(texture) is > 0 and var handle ? new AtlasRegion(handle, Rect.Unit) : null;

        if (!renditions.TryGetValue(texture, out var known))
            renditions[texture] = known = [];

        int level = LevelFor(texture, density);
        Rendition? wanted = null;
        Rendition? best = null;
        foreach (var rendition in known)
        {
            if (rendition.Level == level)
                wanted = rendition;
            if (rendition.Region is not null && (best is null || rendition.Gap(level) < best.Gap(level)))
                best = rendition;
        }

        if (wanted is null)
        {
            known.Add(wanted = new Rendition(texture, level));
            pending.Add(wanted);
        }
        if (wanted.Work is { } work && (best is null || IsExact))
            missed.Add(work);
        return best?.Region;
    }

    /// <summary>Waits for the pictures that requests have had to do without, all of which are being drawn side by side.</summary>
    /// <returns>Whether there were any, so that asking again is worthwhile.</returns>
    public bool AwaitMissed()
    {
        if (missed.Count == 0)
            return false;

        Task.WaitAny([Task.WhenAll(missed)], IsExact ? Timeout.InfiniteTimeSpan : longestWait);
        missed.Clear();
        UploadFinished();
        return true;
    }

    /// <summary>Takes in finished work. Regions found before this call are no longer valid.</summary>
    public void BetweenFrames()
    {
        // Old sizes pile up as the window is resized; whatever is still in use is soon drawn again.
        if (pages.Count > MostPages)
        {
            pages.Clear();
            renditions.Clear();
            pending.Clear();
            white = null;
        }
        UploadFinished();
    }

    public void Dispose() => pages.Dispose();

    private static int LevelFor(Texture texture, float density)
    {
        if (texture is Glyph)
            return 0;

        if (texture.Size.X * texture.Size.Y * density * density < LargestOversampledArea)
            density *= Oversampling;
        float side = Math.Max(texture.Size.X, texture.Size.Y);
        float level = MathF.Ceiling(2 * MathF.Log2(float.MaxNumber(density, 1 / side)) - 0.01f);
        return (int)Math.Min(level, MathF.Floor(2 * MathF.Log2(LongestSide / side)));
    }

    private void UploadFinished()
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].TryUpload(pages))
                pending.RemoveAt(i);
        }
    }

    private sealed class Rendition(Texture texture, int level)
    {
        public int Level { get; } = level;

        /// <summary>Null once the work has been taken in, whether or not it succeeded.</summary>
        public Task<Bitmap>? Work { get; private set; } =
            Rasterizer.DrawAsync(texture, texture is Glyph ? DistanceField.PixelsPerEm : MathF.Pow(2, level / 2f));

        public AtlasRegion? Region { get; private set; }

        public int Gap(int wanted) => Math.Abs(Level - wanted);

        public bool TryUpload(AtlasPages pages)
        {
            if (Work is not { IsCompleted: true })
                return false;

            if (Work.Exception is { } failure)
                Report.Error($"{texture} cannot be drawn: {failure.GetBaseException().Message}");
            else
                Region = pages.Add(Work.Result);
            Work = null;
            return true;
        }
    }
}
