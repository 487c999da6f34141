namespace Sevenfold.Screens;

/// <summary>The pools of floating numbers, toasts, skill buttons and hero tags. The caller places and starts what it gets.</summary>
public sealed class PerfabManager : Utils.MonoSingleton<PerfabManager>
{
    private readonly WidgetPool<JumpGold> jumpGolds = new("UI/jumpGold");
    private readonly WidgetPool<JumpItem> jumpItems = new("UI/jumpItem");
    private readonly WidgetPool<JumpHp> jumpHps = new("UI/jumpHp");
    private readonly WidgetPool<TipsUI> tips = new("UI/tips");
    private readonly WidgetPool<BtnHeroItem> skillButtons = new("UI/btnHeroSkillItem");
    private readonly Dictionary<string, HeroInfoItem> HeroInfoDic = [];

    /// <summary>Where the live damage and loot numbers are and will be.</summary>
    public NumberRoom FloatingRoom { get; } = new();

    public JumpGold GetJumpGold() => jumpGolds.Take();

    public void RemoveJump(JumpGold widget) => jumpGolds.Return(widget);

    public JumpItem GetJumpItem(string itemName)
    {
        var widget = jumpItems.Take();
        widget.Init(itemName);
        return widget;
    }

    public void RemoveJumpItem(JumpItem widget) => jumpItems.Return(widget);

    public JumpHp GetJumpHp() => jumpHps.Take();

    /// <summary>Readies as many damage numbers as a battle shows at once, under the layer that shows them.</summary>
    public void PrepareJumpHps(int count, Transform layer) => jumpHps.Fill(count, layer);

    public void RemoveHp(JumpHp widget) => jumpHps.Return(widget);

    public TipsUI GetTips() => tips.Take();

    public void RemoveTips(TipsUI widget) => tips.Return(widget);

    public BtnHeroItem GetBtnHeroSkill() => skillButtons.Take().ActiveShow();

    public void RemoveBtnHeroSkill(BtnHeroItem button) => skillButtons.Return(button.ActiveHide());

    /// <summary>The one tag of a unit id, shown.</summary>
    public HeroInfoItem GetHeroInfo(string soldierId)
    {
        if (HeroInfoDic.GetValueOrDefault(soldierId) is not { Exists: true } tag)
            HeroInfoDic[soldierId] = tag = Assets.Instantiate<HeroInfoItem>(
                "UI/heroInfoItem",
                Game.instance.goldShowUI
            );
        return tag.ActiveShow();
    }

    public void RemoveHeroInfo(HeroInfoItem tag)
    {
        if (HeroInfoDic.ContainsValue(tag))
            tag.SetActive(false);
    }

    /// <summary>Empties the pools of floating numbers and toasts, as the layer of floating numbers is cleared.</summary>
    public void ClearJumpItem()
    {
        jumpGolds.Abandon();
        jumpItems.Abandon();
        jumpHps.Abandon();
        FloatingRoom.Clear();
        tips.Drain();
    }

    /// <summary>Does nothing: floating numbers are hidden with their layer while the camera travels.</summary>
    public void ClearJump() { }

    /// <summary>Does nothing: toasts go by themselves.</summary>
    public void ClearTips() { }
}
