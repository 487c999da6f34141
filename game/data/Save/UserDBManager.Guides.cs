/*
 * Gives the game its tutorial step and its once-only flags, reading and writing UserDBKey
 * directly, with no copy kept here. Most flags are whole numbers seen through IsOn, where 1 alone
 * means shown; the battle guide's is a text switch. The flags for levels 2 and 3 also depend on
 * isNew.
 */
namespace Sevenfold.Data;

// The tutorial, and the hints and reveals that play only once.
public sealed partial class UserDBManager
{
    /// <summary>The current step; the table's first until one has been stored.</summary>
    public string tutorialStep =>
        !UserDBKey.tutorialStep.IsStored && TutorialVo.Rows is [var first, ..]
            ? first.id
            : UserDBKey.tutorialStep.Value;

    /// <summary>1 once the castle's gold has been collected.</summary>
    public int IsGather
    {
        // Reads -1 until something is stored, so compare it with 1 and not with 0.
        get => UserDBKey.IsGather.Value;
        set => UserDBKey.IsGather.Value = value;
    }

    /// <summary>1 once a point of the world map has been opened.</summary>
    public int MapFinger => UserDBKey.MapFinger.Value;

    public bool HasShowSetBattleGuide => UserDBKey.HasShowSetBattleGuide.Value;

    public bool HasShow2Level
    {
        // Without isNew this is true whatever is stored, and setting it to false then changes only
        // the key.
        get => !isNew || UserDBKey.HasShow2Level.IsOn;
        set => UserDBKey.HasShow2Level.IsOn = value;
    }

    public bool HasShow3Level
    {
        get => !isNew || UserDBKey.HasShow3Level.IsOn;
        set => UserDBKey.HasShow3Level.IsOn = value;
    }

    public bool HasShowFightMapBtn
    {
        // isNew plays no part from here on; an unstored flag reads false.
        get => UserDBKey.HasShowFightMapBtn.IsOn;
        set => UserDBKey.HasShowFightMapBtn.IsOn = value;
    }

    public bool HasShowFightFuBenBtn
    {
        get => UserDBKey.HasShowFightFuBenBtn.IsOn;
        set => UserDBKey.HasShowFightFuBenBtn.IsOn = value;
    }

    public bool HasShowSigninBtn
    {
        get => UserDBKey.HasShowSigninBtn.IsOn;
        set => UserDBKey.HasShowSigninBtn.IsOn = value;
    }

    public bool HasShowTaskBtn
    {
        get => UserDBKey.HasShowTaskBtn.IsOn;
        set => UserDBKey.HasShowTaskBtn.IsOn = value;
    }

    public bool HasShowGachaBtn
    {
        get => UserDBKey.HasShowGachaBtn.IsOn;
        set => UserDBKey.HasShowGachaBtn.IsOn = value;
    }

    public bool HasShowBoxBtn
    {
        get => UserDBKey.HasShowBoxBtn.IsOn;
        set => UserDBKey.HasShowBoxBtn.IsOn = value;
    }

    public bool HasShowShopBtn
    {
        get => UserDBKey.HasShowShopBtn.IsOn;
        set => UserDBKey.HasShowShopBtn.IsOn = value;
    }

    public bool HasBoxShowAd
    {
        get => UserDBKey.HasBoxShowAd.IsOn;
        set => UserDBKey.HasBoxShowAd.IsOn = value;
    }

    /// <summary>
    /// Storing any step ends the fallback to the table's first. SaveReconciler replaces an id that
    /// the table lacks with the finished step.
    /// </summary>
    public void SetTutrialStep(string step) => UserDBKey.tutorialStep.Value = step;

    public void SetBattleGuide(bool val) => UserDBKey.HasShowSetBattleGuide.Value = val;
}
