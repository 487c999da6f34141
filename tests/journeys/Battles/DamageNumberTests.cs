namespace Sevenfold.Journeys;

public sealed class DamageNumberTests
{
    /// <summary>The height of the window that the game opens on a display of 1080 lines.</summary>
    private const float WindowPixels = 942;

    /// <summary>The least height of a number's digits, from its first frame, in pixels of that window.</summary>
    private const float ReadablePixels = 14;

    /// <summary>The least clear space between two numbers' ink edges, in pixels of that window.</summary>
    private const float GapPixels = 8;

    /// <summary>The least share of the blows whose number is shown: a room that shows a few would pass a count.</summary>
    private const float ShownShare = 1 / 3f;

    /// <summary>Enough blows for a share to mean something; a timed level's props take few.</summary>
    private const int FewestBlows = 15;

    private const float UnitsPerPixel = Screen.Height / WindowPixels;

    public static TheoryData<string, int, LevelType, int> Fights =>
        new()
        {
            { nameof(Armies.Crowd), 19, LevelType.Normal, 5 },
            { nameof(Armies.Crowd), 19, LevelType.Normal, 30 },
            { nameof(Armies.Crowd), 19, LevelType.Normal, 144 },
            { nameof(Armies.Crowd), 60, LevelType.Normal, 60 },
            { nameof(Armies.Mixed), 0, LevelType.Coin, 60 },
            { nameof(Armies.Mixed), 0, LevelType.Wood, 5 },
        };

    /// <summary>
    /// Every number drawn is readable from its first frame, lies wholly on the screen, keeps a gap from the others and
    /// keeps its whole ink edge while it fades; and a fair share of the blows shows one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fights))]
    public void In_a_melee_every_number_drawn_reads_alone(string army, int level, LevelType type, int framesPerSecond)
    {
        using var player = Player.With(
            army == nameof(Armies.Crowd) ? Armies.Crowd : Armies.Mixed,
            castle: 7,
            edit: save => save.gameLevel = type == LevelType.Normal ? level : LevelConfigVo.FirstOf(type)
        );
        player.OpenLineUp();
        player.Tap("btnBattle");

        var list = new UiDrawList();
        var room = PerfabManager.Instance.FloatingRoom;
        var (askedBefore, _) = room.Count;
        Dictionary<JumpPopup, (string Text, float Y)> seenLastFrame = [];
        int shown = 0;
        for (float time = 0; time < 8; time += 1f / framesPerSecond)
        {
            player.Host.Step(seconds: 1f / framesPerSecond);
            list.Fill();
            var numbers = DrawnNumbers(player, list);
            foreach (var number in numbers)
            {
                bool isNew =
                    !seenLastFrame.TryGetValue(number.Popup, out var before)
                    || before.Text != number.Text
                    || before.Y > number.Popup.Rect.AnchoredPosition.Y;
                shown += isNew ? 1 : 0;
                Assert.True(
                    number.Letters.Height >= ReadablePixels * UnitsPerPixel,
                    $"\"{number.Text}\" is {number.Letters.Height / UnitsPerPixel:0.0} px tall"
                );
                Assert.True(
                    Screen.Area.Intersect(number.Edge) == number.Edge,
                    $"\"{number.Text}\" at {number.Edge} runs off the screen"
                );
                Assert.True(number.EdgeAlpha >= 1, $"\"{number.Text}\" fades its edge to {number.EdgeAlpha}");
            }
            for (int i = 0; i < numbers.Count; i++)
            {
                for (int j = i + 1; j < numbers.Count; j++)
                {
                    var (a, b) = (numbers[i], numbers[j]);
                    Assert.True(
                        Apart(a.Edge, b.Edge) >= GapPixels * UnitsPerPixel,
                        $"\"{a.Text}\" at {a.Edge} and \"{b.Text}\" at {b.Edge}"
                    );
                }
            }
            seenLastFrame = numbers.ToDictionary(
                number => number.Popup,
                number => (number.Text, number.Popup.Rect.AnchoredPosition.Y)
            );
        }

        int blows = room.Count.Asked - askedBefore;
        Assert.InRange(blows, FewestBlows, int.MaxValue);
        Assert.True(shown >= ShownShare * blows, $"{shown} of {blows} blows showed a number");
    }

    /// <summary>How far apart two boxes are, along whichever axis parts them; 0 when they overlap.</summary>
    private static float Apart(Rect a, Rect b) =>
        Math.Max(0, Math.Max(Math.Max(a.X - b.Max.X, b.X - a.Max.X), Math.Max(a.Y - b.Max.Y, b.Y - a.Max.Y)));

    /// <summary>A number as the draw list has it: its letters' ink, and that ink grown by its edge, on the screen.</summary>
    private sealed record Drawn(JumpPopup Popup, string Text, Rect Letters, Rect Edge, float EdgeAlpha);

    /// <summary>Every floating number in the draw list, measured from the glyphs' own shapes and the quads drawn.</summary>
    private static List<Drawn> DrawnNumbers(Player player, UiDrawList list)
    {
        List<Drawn> found = [];
        foreach (var popup in player.Game.goldShowUI.SceneObject.GetAllInChildren<JumpPopup>())
        {
            foreach (var label in popup.SceneObject.GetAllInChildren<Label>())
            {
                foreach (var draw in list.Draws)
                {
                    if (!Same(label.Rect.Area.Transformed(draw.ToScreen), label.Rect.ScreenBounds))
                        continue;

                    var (letters, edge, edgeAlpha) = Measure(list.Vertices[draw.Vertices], draw);
                    if (!letters.IsEmpty)
                        found.Add(new Drawn(popup, label.Text, letters, edge, edgeAlpha));
                }
            }
        }
        return found;
    }

    private static (Rect Letters, Rect Edge, float EdgeAlpha) Measure(ReadOnlySpan<UiVertex> vertices, UiDraw draw)
    {
        Rect? letters = null;
        Rect? edge = null;
        float edgeAlpha = 1;
        for (int quad = 0; quad + 6 <= vertices.Length; quad += 6)
        {
            var corners = vertices.Slice(quad, 6);
            if (corners[0].Texture is not Glyph glyph)
                continue;

            float growth = corners[0].Growth;
            var ink = Ink(corners, glyph, growth, draw.ToScreen);
            if (growth > 0)
            {
                edge = edge?.Union(ink) ?? ink;
                edgeAlpha = Math.Min(edgeAlpha, corners[0].Color.A * draw.Tint.A);
            }
            else
            {
                letters = letters?.Union(ink) ?? ink;
            }
        }
        return (letters ?? default, edge ?? letters ?? default, edgeAlpha);
    }

    /// <summary>Where a quad draws its glyph's shape, grown by its edge: the quad itself reaches further, for smoothing.</summary>
    private static Rect Ink(ReadOnlySpan<UiVertex> corners, Glyph glyph, float growth, Matrix3x2 toScreen)
    {
        var (area, uv) = (Bounds(corners, static v => v.Position), Bounds(corners, static v => v.Uv));
        var frame = glyph.Frame;
        var shape = new Insets(growth).Grow(glyph.Ink);
        Vector2 Place(Vector2 em) => area.Min + ((em - frame.Min) / frame.Size - uv.Min) / uv.Size * area.Size;
        return Rect.FromCorners(Place(shape.Min), Place(shape.Max)).Transformed(toScreen);
    }

    private static Rect Bounds(ReadOnlySpan<UiVertex> corners, Func<UiVertex, Vector2> of)
    {
        var (low, high) = (of(corners[0]), of(corners[0]));
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, of(corner)), Vector2.Max(high, of(corner)));
        return Rect.FromCorners(low, high);
    }

    private static bool Same(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) < 0.01f && Vector2.Distance(a.Max, b.Max) < 0.01f;
}
