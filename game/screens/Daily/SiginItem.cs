/*
 * Draws one calendar day from its reward rows and the sign-in progress in Save, and passes clicks
 * to the handler that its owner sets.
 */
namespace Sevenfold.Screens;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SiginItem : PrizeItem
{
    public Label? txtDayNum;
    public Label? txtGetted;

    /// <summary>Shown on every card but the one that can be claimed now.</summary>
    public SceneObject? lockShow;
    public SceneObject? gettedShow;

    public Action? OnClick { get; set; }

    public bool IsStillToCome => lockShow is { ActiveSelf: true } && gettedShow is not { ActiveSelf: true };

    public void ResetItem(int index)
    {
        var rows = Game.SignInRows(index);
        ShowPrize(
            rows.Sum(row => row.gold),
            rows.Sum(row => row.diamond),
            rows.Sum(row => row.card_s),
            rows.Sum(row => row.card_h),
            rows[0].icon
        );
        txtDayNum?.Text = Tips.Text(Tip.FirstDay + index);
        txtGetted?.Text = Tips.Text(Tip.Claimed);

        // With siginindex at 2 and today unclaimed, days 0 and 1 are marked claimed, 2 is open and
        // 3 onward are locked; once siginNum is above 0, day 2 is marked claimed too.
        bool isOpen = index == Save.siginindex && Save.siginNum <= 0;
        lockShow?.SetActive(!isOpen);
        gettedShow?.SetActive(index <= Save.siginindex && !isOpen);
    }

    protected override void Created() => Require<BtnClick>().AddListener(() => OnClick?.Invoke());
}
