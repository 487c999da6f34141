namespace Sevenfold.Journeys;

public sealed class DamageNumberTests
{
    /// <summary>Room for a few would pass as well as room for none.</summary>
    private const int FewestAtOnce = 8;

    public static TheoryData<string, LevelType, int> Fights =>
        new()
        {
            { nameof(Armies.Crowd), LevelType.Normal, 5 },
            { nameof(Armies.Crowd), LevelType.Normal, 30 },
            { nameof(Armies.Crowd), LevelType.Normal, 144 },
            { nameof(Armies.Mixed), LevelType.Coin, 60 },
            { nameof(Armies.Mixed), LevelType.Wood, 5 },
        };

    [Theory]
    [MemberData(nameof(Fights))]
    public void In_a_melee_no_floating_number_is_drawn_over_another(string army, LevelType type, int framesPerSecond)
    {
        using var player = Player.With(
            army == nameof(Armies.Crowd) ? Armies.Crowd : Armies.Mixed,
            castle: 7,
            edit: save => save.gameLevel = type == LevelType.Normal ? 19 : LevelConfigVo.FirstOf(type)
        );
        player.OpenLineUp();
        player.Tap("btnBattle");

        int most = 0;
        for (float time = 0; time < 8; time += 1f / framesPerSecond)
        {
            player.Host.Step(seconds: 1f / framesPerSecond);
            var shown = player
                .Game.goldShowUI.SceneObject.GetAllInChildren<JumpPopup>()
                .Select(number =>
                    (
                        Text: string.Concat(number.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)),
                        Box: Drawn(number)
                    )
                )
                .ToArray();
            most = Math.Max(most, shown.Length);
            for (int i = 0; i < shown.Length; i++)
            {
                for (int j = i + 1; j < shown.Length; j++)
                {
                    Assert.True(
                        shown[i].Box.Intersect(shown[j].Box).IsEmpty,
                        $"\"{shown[i].Text}\" at {shown[i].Box} and \"{shown[j].Text}\" at {shown[j].Box}"
                    );
                }
            }
        }
        Assert.InRange(most, FewestAtOnce, int.MaxValue);
    }

    /// <summary>The box that a number's letters and picture are drawn in, which is smaller than its rectangle.</summary>
    private static Rect Drawn(JumpPopup number)
    {
        var parts = number.SceneObject.GetAllInChildren<Picture>().Select(picture => picture.Rect.ScreenBounds);
        return number
            .SceneObject.GetAllInChildren<Label>()
            .Select(Letters)
            .Concat(parts)
            .Aggregate((a, b) => a.Union(b));
    }

    private static Rect Letters(Label label)
    {
        var bounds = label.Rect.ScreenBounds;
        var scale = bounds.Size / label.Rect.Area.Size;
        var size = Vector2.Min(label.PreferredSize!.Value * scale, bounds.Size);
        float left = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => bounds.X,
            Alignment.TopRight or Alignment.Right or Alignment.BottomRight => bounds.Max.X - size.X,
            _ => bounds.Center.X - size.X / 2,
        };
        return new Rect(left, bounds.Center.Y - size.Y / 2, size.X, size.Y);
    }
}
