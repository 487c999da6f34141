/*
 * Decides which hub buttons are visible at the saved level and introduces newly reached ones.
 * InitBtnShow sets visibility once, on the first frame; each ShowUI then schedules RevealForLevel,
 * which handles at most one case. Flags in Save keep an introduction from repeating, and the
 * tutorial overlay does the pointing.
 */
namespace Sevenfold.Screens;

// Buttons appear one by one as the main level rises, and each is pointed out once.
public sealed partial class MainUI
{
    private const int FightFocusLevel = 2;
    private const int RecruitFocusLevel = 3;
    /// <summary>
    /// The FromLevel constants serve twice: as a minimum for visibility in InitBtnShow, and as an
    /// exact match in RevealForLevel.
    /// </summary>
    private const int SignInFromLevel = 4;
    private const int WheelFromLevel = 7;
    private const int ChestFromLevel = 8;
    private const int DungeonsFromLevel = 10;
    private const int TasksFromLevel = 12;
    private const int ShopFromLevel = 15;
    private const int MapFromLevel = 18;

    private const float RevealDelay = 1.5f;
    private const float FlyInSeconds = 2;

    /// <summary>The point from which a revealed button flies to its place.</summary>
    public Transform Center = null!;

    /// <summary>
    /// At level 9, for example, sign-in, wheel, chest and barracks are shown, while dungeons,
    /// tasks, shop and map stay hidden.
    /// </summary>
    private void InitBtnShow()
    {
        int level = Save.gameLevel;
        btnSigin.SetActive(level >= SignInFromLevel);
        btnGacha.SetActive(level >= WheelFromLevel);
        BoxBtn.SetActive(level >= ChestFromLevel);
        // The barracks can appear before level 8, once its guide has been shown or a card is
        // stored there.
        BarracksBtn.SetActive(level >= ChestFromLevel || Save.HasShowSetBattleGuide || StoredCards > 0);
        btnFightFuBen.SetActive(level >= DungeonsFromLevel);
        btnTask.SetActive(level >= TasksFromLevel);
        btnShop.SetActive(level >= ShopFromLevel);
        btnFightMap.SetActive(level >= MapFromLevel);
        btnFuBen.Transform.Find("FubenTips")?.SetActive(false);
        MapBtn.Transform.Find("MapTips")?.SetActive(false);
    }

    /// <summary>
    /// The level is read when the delay ends, not when the call is scheduled.
    /// </summary>
    private void CheckBtnShowOnLevel() => CallAfter(RevealDelay, RevealForLevel);

    private void RevealForLevel()
    {
        // Cases match the exact level, so at level 9 nothing happens even if the chest's flag is
        // unset.
        switch (Save.gameLevel)
        {
            case FightFocusLevel when !Save.HasShow2Level:
                // Set whether or not PointAt finds the button focusable, so this hint and the one
                // for level 3 get a single attempt, unlike the fly-ins below.
                Save.HasShow2Level = true;
                PointAt(btnBattle);
                break;
            case RecruitFocusLevel when !Save.HasShow3Level:
                Save.HasShow3Level = true;
                // Gold must exceed the price: with 100 gold and a price of 100, the battle button
                // is pointed out.
                PointAt(Save.gold > Save.GetBuyCardMoneny() ? btnGetNewCard : btnBattle);
                break;
            case SignInFromLevel when !Save.HasShowSigninBtn:
                Save.HasShowSigninBtn = FlyIn(btnSigin);
                break;
            case WheelFromLevel when !Save.HasShowGachaBtn:
                Save.HasShowGachaBtn = FlyIn(btnGacha);
                break;
            case ChestFromLevel when !Save.HasShowBoxBtn:
                // The barracks comes along with the chest without a flight, and stays visible even
                // when FlyIn returns false.
                BarracksBtn.SetActive(true);
                ShowChestAsReady(false);
                Save.HasShowBoxBtn = FlyIn(BoxBtn);
                break;
            case DungeonsFromLevel when !Save.HasShowFightFuBenBtn:
                Save.HasShowFightFuBenBtn = FlyIn(btnFightFuBen);
                break;
            case TasksFromLevel when !Save.HasShowTaskBtn:
                Save.HasShowTaskBtn = FlyIn(btnTask);
                break;
            case ShopFromLevel when !Save.HasShowShopBtn:
                Save.HasShowShopBtn = FlyIn(btnShop);
                break;
            case MapFromLevel when !Save.HasShowFightMapBtn:
                Save.HasShowFightMapBtn = FlyIn(btnFightMap);
                break;
        }
    }

    /// <summary>Only the focused button leads out of the overlay, so it must be there to press, and be the only one.</summary>
    private static bool CanFocus(BtnClick button) =>
        button.SceneObject.ActiveInHierarchy && !game.IsHaveOpenUI() && !game.tutorialUI.SceneObject.ActiveSelf;

    private static void PointAt(BtnClick button)
    {
        if (CanFocus(button))
            Focus(button, showFinger: true);
    }

    private static void Focus(BtnClick button, bool showFinger)
    {
        game.tutorialUI.SetActive(true);
        game.tutorialUI.FocusBtn(button, showFinger);
        DEFINE.ShowBarracksMoveHand = true;
    }

    /// <returns>Whether the button could be pointed out; when not, a later visit to the hub tries again.</returns>
    private bool FlyIn(BtnClick button)
    {
        // Must precede CanFocus, which rejects an inactive button. If focusing is refused, the
        // button remains visible in its usual place.
        button.SetActive(true);
        if (!CanFocus(button))
            return false;

        // Read before the button is moved to Center, since this is where the tween has to end.
        var home = button.Transform.Position;
        button.Transform.Position = Center.Position;
        button.Transform.TweenPosition(home, FlyInSeconds);
        Focus(button, showFinger: false);
        return true;
    }
}
