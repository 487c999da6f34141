namespace Sevenfold.Journeys;

public sealed class DamageNumberTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(144)]
    public void In_a_melee_no_damage_number_is_drawn_over_another(int framesPerSecond)
    {
        using var player = Player.With(Armies.Crowd, level: 19, castle: 7);
        player.OpenLineUp();
        player.Tap("btnBattle");

        int most = 0;
        for (float time = 0; time < 8; time += 1f / framesPerSecond)
        {
            player.Host.Step(seconds: 1f / framesPerSecond);
            var shown = player
                .Game.goldShowUI.SceneObject.GetAllInChildren<JumpHp>()
                .Select(number => (number.txtHp.Text, Box: Letters(number.txtHp)))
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

        // Room for a few would pass as well as room for none.
        Assert.InRange(most, 12, int.MaxValue);
    }

    /// <summary>The box that the letters are drawn in, which is narrower than the label's rectangle.</summary>
    private static Rect Letters(Label label)
    {
        var bounds = label.Rect.ScreenBounds;
        var scale = bounds.Size / label.Rect.Area.Size;
        var size = Vector2.Min(label.PreferredSize!.Value * scale, bounds.Size);
        var corner = bounds.Center - size / 2;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
