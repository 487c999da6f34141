using System.Collections;

namespace Sevenfold.Screens;

/// <summary>One coin of a <see cref="GoldFly"/>: it jumps out of the middle of the hub, hovers, and flies to the gold icon.</summary>
public sealed class GoldFlyItem : ScreenPart
{
    private const float LegSeconds = 0.5f;
    private const float waiteTime = 0.2f;
    private const int Scatter = 100;

    public Label gold = null!;

    public bool finish { get; private set; }

    /// <summary>The coin's share of the flight.</summary>
    public int goldValue { get; private set; }

    public void InitItem(GoldFly fly, int gold, float dealy)
    {
        (finish, goldValue) = (false, gold);
        Rect.LocalScale = Vector3.Zero;
        SetActive(true);
        StartRoutine(Fly(fly, dealy));
    }

    private IEnumerator Fly(GoldFly fly, float delay)
    {
        yield return Wait.Seconds(delay);
        Rect.LocalScale = Vector3.One;
        Rect.Position = game.mainUI.Transform.Position;
        MoveTo(Rect.Position + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0));
        yield return Wait.Seconds(LegSeconds + waiteTime);
        MoveTo(game.mainUI.goldIcon.Transform.Position);
        yield return Wait.Seconds(LegSeconds);

        finish = true;
        game.GoldItemFlyFinish(this);
        fly.ItemFinish();
        SetActive(false);
    }

    private void MoveTo(Vector3 position) => Rect.TweenPosition(position, LegSeconds).WithEase(Ease.Linear);
}
