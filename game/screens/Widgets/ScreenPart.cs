namespace Sevenfold.Screens;

/// <summary>The base of screens and their rows: short ways to the controller, the save and the services.</summary>
public abstract class ScreenPart : UiComponent
{
    private const float GlowDegreesPerSecond = -80;

    protected static Game game => Game.instance;

    protected static UserDBManager Save => UserDBManager.Instance;

    protected static GameDateManager Tables => GameDateManager.Instance;

    protected static AnalyticsMgr Analytics => AnalyticsMgr.Instance;

    protected static AdsMgr Ads => AdsMgr.Instance;

    protected static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>An amount in short form, such as "1.50k".</summary>
    protected static string Money(int amount) => MathUtils.GetSimpleMoney(amount);

    /// <summary>The countdown to the daily reset.</summary>
    protected static string UntilReset(float seconds) => DateUtils.GetSimpleTime(seconds) + Tips.Text(Tip.UntilReset);

    /// <summary>The name of a card's units, as a picture.</summary>
    protected static Sprite? NamePicture(string cardId) =>
        GameUtils.GetSprite(SoldierVo.Data[CardVo.Data[cardId].hero_id].name_icon);

    /// <summary>Turns a glow by this frame's share of its slow clockwise spin.</summary>
    protected static void TurnGlow(Component glow) =>
        glow.Transform.LocalRotation = Quaternion.Normalize(
            glow.Transform.LocalRotation * Maths.Euler(0, 0, GlowDegreesPerSecond * Time.DeltaTime)
        );

    /// <inheritdoc cref="GameUtils.ShowUI"/>
    protected void Show() => GameUtils.ShowUI(SceneObject);

    protected void Hide() => GameUtils.HideUI(SceneObject);
}
