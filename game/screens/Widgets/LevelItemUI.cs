/*
 * Init draws a level from its table row and the saved progress, on children it looks up by name;
 * MainStartUI just holds references to such items and to buttons.
 */
namespace Sevenfold.Screens;

/// <summary>One level of a level strip: passed, current, or greyed out ahead.</summary>
public sealed class LevelItemUI : ScreenPart
{
    private const string NoIcon = "0";

    private static readonly Color aheadTint = Color.FromBytes(144, 144, 144);

    public Picture? lockIcon;

    private Picture MaxLevelIcon => Child<Picture>(nameof(MaxLevelIcon));

    private Picture MinLevelIcon => Child<Picture>(nameof(MinLevelIcon));

    private Picture ArrowsIcon => Child<Picture>(nameof(ArrowsIcon));

    private Label TxtLevel => Child<Label>(nameof(TxtLevel));

    public void Init(int level)
    {
        string icon = LevelConfigVo.Data[$"level_{level}"].Scene_icon;
        MaxLevelIcon.SetActive(icon != NoIcon);
        MinLevelIcon.SetActive(icon == NoIcon);
        // "0" names no sprite, so the lookup is skipped and MinLevelIcon shows instead.
        if (icon != NoIcon)
            MaxLevelIcon.Sprite = GameUtils.GetSprite(icon);

        TxtLevel.Text = level.ToText();
        ArrowsIcon.SetActive(level == Save.gameLevel);
        // With gameLevel 5, level 5 stays white and 6 turns grey. White is set too, so a reused
        // item loses its grey.
        MaxLevelIcon.Color = MinLevelIcon.Color = TxtLevel.Color = level > Save.gameLevel ? aheadTint : Color.White;
    }

    /// <summary>
    /// Callers pass nameof, so renaming a property breaks the lookup unless the child object is
    /// renamed as well.
    /// </summary>
    private T Child<T>(string name)
        where T : Component => Transform.Find(name)!.Require<T>();
}

/// <summary>Holds a level strip and its buttons.</summary>
public sealed class MainStartUI : Component
{
    public readonly List<LevelItemUI> LevelItemUiList = [];
    public BtnClick StartBtn = null!;
    public BtnClick BackBtn = null!;
    public BtnClick BackBtn_1 = null!;
}
