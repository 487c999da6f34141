/*
 * Brings screens to the state in which something lies over them, then compares boxes in screen
 * coordinates. The boxes come from the rectangles of pictures and buttons, or from ScreenSight
 * where the drawn letters or the drawn hand matter more than the rectangle around them. Things
 * that move are either measured frame by frame through a whole motion or left to come to rest
 * first. Many tests first check that the thing in question is present and shown, since an absent
 * or hidden one would overlap nothing and pass.
 */
using Sevenfold.Pilot;
using static Sevenfold.Content.Tests.Screens.ScreenSight;

namespace Sevenfold.Content.Tests.Screens;

/// <summary>What covers what on the screens that a guide, a notice or a badge lies over.</summary>
public sealed class ScreenLayoutTests
{
    [Fact]
    public void The_tutorials_hand_covers_no_text_that_shows_as_it_taps_at_any_step()
    {
        using var player = Player.New();
        var tutorial = player.Game.tutorialUI;
        var hand = tutorial.finger.SceneObject.GetInChildren<Picture>()!;
        var canvas = tutorial.Transform.Parent!;
        int steps = 0;
        // Each round lets the current step's screen settle, watches the hand over it, and then
        // carries the step out. The loop ends only because FollowTutorialStep moves the tutorial
        // on.
        while (!TutorialManager.Instance.isFinish)
        {
            player.Settle();
            player.Wait(1.2f);
            var step = TutorialVo.Data[TutorialManager.Instance.currentStep];
            // One whole tap, from the top of the hand's dip to the bottom and back.
            for (
                float tapped = 0;
                hand.SceneObject.ActiveInHierarchy && tapped < 1;
                tapped += HeadlessHost.FrameSeconds
            )
            {
                // Stepped before measuring, so hand and texts are compared as they lie in the same
                // frame.
                player.Host.Step();
                string covered = Covered(HandCover(hand), VisibleTexts(canvas));
                Assert.True(covered is "", $"At {step.id} the hand at {hand.Rect.ScreenBounds} covers:\n{covered}");
            }
            // Steps at which no hand is shown are not counted, since nothing was checked there.
            steps += hand.SceneObject.ActiveInHierarchy ? 1 : 0;
            player.FollowTutorialStep();
        }
        // At least four steps must have shown the hand, or the loop has proved too little.
        Assert.True(steps > 3, $"The hand pointed at only {steps} steps.");
    }

    [Fact]
    public void The_barracks_hand_never_passes_over_the_sell_caption()
    {
        using var player = Player.With([("gezi_3", "daobing_4")], level: 19);
        player.OpenLineUp();
        // Set before the barracks are opened; the loop below requires the hand to be active from
        // its first frame on.
        DEFINE.ShowBarracksMoveHand = true;
        player.Tap("BarracksBtn");
        var hand = player.Game.barracksUI.finger.SceneObject.GetInChildren<Picture>()!;
        var caption = player.Game.barracksUI.SceneObject.GetInChildren<SellCaption>()!.Require<Label>();

        for (float waited = 0; waited < 4; waited += HeadlessHost.FrameSeconds)
        {
            player.Host.Step();
            // The caption is handed to Covered directly, without the filter for shown texts, so
            // its being enabled is checked here, as is the hand's being active.
            Assert.True(hand.SceneObject.ActiveInHierarchy && caption.Enabled);
            Assert.True(Covered(HandCover(hand), [caption]) is "", $"At {waited:0.00} s the hand covers the caption.");
        }
    }

    [Theory]
    [InlineData(19)]
    [InlineData(60)]
    public void In_the_barracks_the_whole_enemy_stands_between_the_purse_and_the_board(int level)
    {
        using var player = Player.With([("gezi_3", "daobing_4")], level: level);
        player.OpenLineUp();
        player.Tap("BarracksBtn");
        player.Wait(3);

        var camera = CameraManager.Instance.myCamera;
        // The lower edge of the purse. Screen Y grows upwards, so a head with a greater Y reaches
        // behind or above it.
        float purse = ((UiRect)player.Game.barracksUI.txtGoldNum.Rect.Parent!).ScreenBounds.Min.Y;
        var enemies = ActorManager.Instance.GetList(isPlayer: false);
        Assert.NotEmpty(enemies);
        // A unit's head stands about two units above its feet.
        var hidden = enemies
            .Select(unit => camera.WorldToScreen(unit.Transform.Position + new Vector3(0, 2, 0)).Y)
            .Where(head => head > purse)
            .ToList();
        // The failure lists the heights of the heads, which tells how far the camera or the purse
        // is out.
        Assert.True(
            hidden.Count == 0,
            $"{hidden.Count} of {enemies.Count} heads above {purse}: {string.Join(" ", hidden)}"
        );
    }

    [Fact]
    public void The_task_notice_rests_clear_of_the_purse_the_side_buttons_and_the_boss_countdown()
    {
        using var player = Player.With(level: 19, castle: 7);
        player.Wait(1);
        var hub = player.Game.mainUI;
        var notice = player.Game.taskUpdateItem;
        // Any task will do, as only the place of the notice matters, so the first key of the table
        // is taken.
        notice.ShowItem(TaskVo.Data.Keys.First(), isTask: true);
        player.Wait(1);

        var plate = notice.SceneObject.GetInChildren<Picture>()!.Rect.ScreenBounds;
        UiRect[] neighbours =
        [
            (UiRect)hub.txtGold.Rect.Parent!,
            (UiRect)hub.txtWood.Rect.Parent!,
            (UiRect)hub.txtDiamond.Rect.Parent!,
            hub.BossBtn.Rect,
            hub.btnSigin.Rect,
        ];
        Assert.All(neighbours, neighbour =>
            Assert.False(Overlap(plate, neighbour.ScreenBounds), neighbour.SceneObject.Path)
        );
        // Measured by its letters, because the label's rectangle may be wider than the text and
        // touch the notice where nothing is drawn.
        Assert.False(Overlap(plate, TextBounds(hub.BossBtnTime)));
    }

    [Theory]
    [InlineData(17)]
    [InlineData(27)]
    [InlineData(40)]
    public void A_levels_banner_rests_between_the_columns_of_buttons(int level)
    {
        using var player = Player.With(level: level, castle: 10);
        player.Tap("btnStartGame");
        var hub = player.Game.mainUI;
        // The banner moves, so it is measured only once its X equals that of the middle mark. The
        // comparison is exact and depends on the movement ending precisely on the mark.
        player.WaitUntil(() =>
            hub.LevelTypeRoot.SceneObject.ActiveSelf && hub.LevelTypeRoot.Position.X == hub.LevelTypeMidPos.Position.X
        );

        var banner = hub.LevelTypeImg.Rect.ScreenBounds;
        var covered = hub
            .SceneObject.GetAllInChildren<BtnClick>()
            .Select(button => button.Rect)
            .Where(button => Overlap(banner, button.ScreenBounds))
            .Select(button => button.SceneObject.Path);
        Assert.Empty(covered);
        // With two opposite corners on the screen, the whole upright box is.
        Assert.True(Screen.Area.Contains(banner.Min) && Screen.Area.Contains(banner.Max), $"{banner}");
    }

    [Theory]
    [InlineData("btnHero")]
    [InlineData("btnShop")]
    public void The_boss_countdown_lies_within_its_tile_and_goes_while_a_window_is_open(string window)
    {
        using var player = Player.With(level: 19, castle: 7);
        player.Wait(1);
        var hub = player.Game.mainUI;
        var (tile, countdown) = (hub.BossBtn.Rect.ScreenBounds, TextBounds(hub.BossBtnTime));
        // Taking the smaller corner gives back the tile's own only if the countdown does not stick
        // out to the left or below, and the larger one does the same for the right and the top.
        // For a tile from 10 to 50, a countdown from 12 to 48 gives 10 and 50 and passes; one from
        // 8 gives 8 and fails.
        bool within =
            Vector2.Min(countdown.Min, tile.Min) == tile.Min && Vector2.Max(countdown.Max, tile.Max) == tile.Max;
        Assert.True(within, $"{countdown} outside {tile}");

        player.Tap(window);
        player.Wait(1);
        Assert.False(hub.BossBtnTime.SceneObject.ActiveInHierarchy);
        player.Tap("btnClose");
        // Checked with no further wait, so the countdown has to be back by the time the tap on the
        // close button is done.
        Assert.True(hub.BossBtnTime.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_pause_dialogs_two_choices_are_set_alike()
    {
        using var player = Player.With([("gezi_3", "daobing_9")], level: 19, castle: 7);
        player.OpenLineUp();
        player.Tap("btnBattle");
        player.Tap("btnPause");
        var (resume, retreat) = (player.Game.gameUI.btnGoon, player.Game.gameUI.btnBack);
        // Size and font size are compared with each other, not with fixed numbers, so the pair may
        // be restyled together.
        Assert.Equal(resume.Rect.Size, retreat.Rect.Size);
        Assert.Equal(Caption(resume).FontSize, Caption(retreat).FontSize);

        static Label Caption(BtnClick button) => button.SceneObject.GetInChildren<Label>()!;
    }

    [Fact]
    public void Over_a_result_the_chest_opened_from_it_and_a_reward_list_the_task_notice_covers_no_ribbon_or_text()
    {
        using var player = Player.With([("gezi_3", "daobing_9")], level: 3);
        player.OpenLineUp();
        player.Fight();
        var notice = player.Game.taskUpdateItem;
        player.Wait(2);
        AssertClear(player.Game.settlementUI);

        player.Game.OpenBox(GetBoxType.TaleBox);
        AssertClear(player.Game.getboxUI);
        player.Tap("GetBoxUI/btnGet");

        player.Game.ShowNorRewardUI([
            new GetBoxVo
            {
                id = "gold",
                type = (int)RewardType.Gold,
                Value = 1500,
            },
        ]);
        AssertClear(player.Game.rewardNorUI);

        // Shows the notice anew over the given screen, as an earlier one may have gone by then,
        // and measures it after 1.5 s. Ribbons are found by their object's name, so renaming them
        // in a screen breaks this check.
        void AssertClear(Component screen)
        {
            notice.ShowItem(TaskVo.Data.Keys.First(), isTask: true);
            player.Wait(1.5f);
            var plate = notice.SceneObject.GetInChildren<Picture>()!.Rect.ScreenBounds;
            // A notice still off the screen would overlap nothing, so its centre has to be in view
            // before the rest counts.
            Assert.True(Screen.Area.Contains(plate.Center));
            var ribbons = screen
                .SceneObject.GetAllInChildren<Picture>()
                .Where(picture => picture.SceneObject is { ActiveInHierarchy: true, Name: "Ribbon" })
                .Select(ribbon => ribbon.Rect.ScreenBounds)
                .ToList();
            Assert.NotEmpty(ribbons);
            Assert.All(ribbons, ribbon => Assert.False(Overlap(plate, ribbon), $"{plate} over a ribbon at {ribbon}"));
            // Looks at this screen's own texts only; those of other screens beneath it are not
            // considered.
            string covered = Covered(plate, ShownTexts(screen.SceneObject));
            Assert.True(covered is "", $"The notice at {plate} covers:\n{covered}");
        }
    }

    [Fact]
    public void Each_wheels_hero_badge_lies_inside_its_slot_and_clear_of_the_art()
    {
        using var player = Player.With(level: 20);
        player.Tap("btnGacha");
        player.Wait(0.5f);
        AssertBadgeInside(player.Game.gachaUI.rewardList);
        // The first wheel is closed before the second is opened, and the path names its screen
        // because other windows have a btnClose too.
        player.Tap("GachaUI/btnClose");
        player.Game.turntableUI.ShowUI();
        player.Wait(0.5f);
        AssertBadgeInside(player.Game.turntableUI.rewardList);

        static void AssertBadgeInside(IEnumerable<GachaItem> slots)
        {
            // Exactly one slot may show the badge; none or two fail here.
            var slot = Assert.Single(slots, slot => slot.imgCardHTip.SceneObject.ActiveInHierarchy);
            // The border kept free on each side of the slot, in screen units: a slot from 100 to
            // 200 leaves 108 to 192 for the badge.
            const float Frame = 8;
            var (badge, frame) = (slot.imgCardHTip.Rect.ScreenBounds, slot.Rect.ScreenBounds);
            Assert.True(
                badge.Min.X >= frame.Min.X + Frame && badge.Max.X <= frame.Max.X - Frame,
                $"{badge} in {frame}"
            );
            Assert.True(
                badge.Min.Y >= frame.Min.Y + Frame && badge.Max.Y <= frame.Max.Y - Frame,
                $"{badge} in {frame}"
            );
            Assert.False(
                Overlap(badge, slot.imgCardH.Rect.ScreenBounds),
                $"{badge} over the art at {slot.imgCardH.Rect.ScreenBounds}"
            );
        }
    }
}
