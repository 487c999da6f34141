namespace Sevenfold.Screens;

// The strip of five levels round the one played, with the cards that they unlock.
public sealed partial class SettlementUI
{
    private const int StripLength = 5;
    private const float CurrentIconScale = 1.3f;
    private const string IconFolder = "UI/Sprites/Settlement/";

    /// <summary>Each has a label below it for its number.</summary>
    public Picture[] LevelIcons = [];

    /// <summary>One under each icon, with the children "icon" and "Text".</summary>
    public CanvasGroup[] UnlockSoldierCards = [];
    public Picture LevelBarImg = null!;

    /// <summary>The mark over the next level that is played for a reward.</summary>
    public Transform AwardBox = null!;

    /// <summary>The first soldier card that each level unlocks.</summary>
    private readonly Dictionary<int, string> unlockLevel = [];

    /// <summary>An icon's picture, its number as inline sprites, and whether the level is played for a reward.</summary>
    public (Sprite? Sprite, SpriteSet? Digits, string Text, bool Box) GetLevelIcon(
        int level,
        bool isCurrent,
        bool passed
    )
    {
        var type = (LevelType)Tables.GetLevelConfigVoByLevelId(level)!.LevelType;
        string picture = type switch
        {
            LevelType.Boss or LevelType.Hard => "已过关卡-特殊",
            _ when isCurrent => "当前关卡",
            _ when passed => "已过关卡",
            _ => "未过关卡",
        };
        return (
            GameUtils.GetSprite(IconFolder + picture),
            Assets.Load<SpriteSet>("Texture/Font/white"),
            string.Concat(level.ToText().Select(digit => $"<sprite index={digit}>")),
            type is LevelType.Coin or LevelType.Wood or LevelType.Diamond
        );
    }

    /// <returns>The first and the last level of the strip.</returns>
    public (int Start, int End) RefreshLevelIcon(int level)
    {
        int start = Math.Max(1, Math.Min(level - StripLength / 2, LevelConfigVo.MaxLevel - StripLength + 1));
        AwardBox.SetActive(false);
        foreach (var (index, icon) in LevelIcons.Index())
        {
            int shown = start + index;
            var label = icon.SceneObject.GetInChildren<Label>()!;
            (icon.Sprite, label.Sprites, label.Text, bool box) = GetLevelIcon(shown, shown == level, shown < level);
            icon.Transform.LocalScale =
                shown == level ? new Vector3(CurrentIconScale, CurrentIconScale, 1) : Vector3.One;
            if (box && shown > level)
                AwardBox.PositionX(icon.Transform.Position.X).SetActive(true);
        }

        LevelBarImg.FillAmount = (level - start) / (StripLength - 1f);
        return (start, start + StripLength - 1);
    }

    public void RefreshUnlockCard((int Start, int End) strip)
    {
        if (unlockLevel.Count == 0)
            SetUnlockCardList();

        foreach (var (index, slot) in UnlockSoldierCards.Index())
        {
            int level = strip.Start + index;
            slot.Alpha = 0;
            if (level < Save.gameLevel || !unlockLevel.TryGetValue(level, out string? cardId))
                continue;

            slot.Alpha = 1;
            slot.Transform.Find("icon")!.Require<Picture>().Sprite = GameUtils.GetSprite(
                CardVo.Data[cardId].unlock_icon
            );
            slot.Transform.Find("Text")!.Require<Label>().Text = Tips.Text(Tip.Unlock);
        }
    }

    public void SetUnlockCardList()
    {
        foreach (var card in CardVo.Rows.Where(card => card.type != SoldierType.Hero && card.unlock_value != -1))
            unlockLevel.TryAdd(card.unlock_value, card.id);
    }
}
