/*
 * Covers the world map outside its battles: the first visit, the camera's drags and zoom, pickups,
 * the daily roll and the repair and language of saved points. Most tests open the map with
 * MapVisit.Begin and act through the pointer. Those about saved data edit the player's record
 * directly, then reopen the map or restart the game, because the points on the map are compared
 * with that record only afterwards.
 */
namespace Sevenfold.Journeys;

public sealed class WorldMapTests
{
    private static readonly Vector2 middle = Screen.Area.Center;

    [Fact]
    public void The_first_visit_shows_one_open_city_and_the_way_back_restores_the_castle()
    {
        using var player = Player.With(level: 19);
        // The city nodes do not exist until the map is first opened.
        Assert.Equal(0, player.Game.Map.MapCitytNode.ChildCount);
        player.OpenMap();

        Assert.Equal(new Vector3(-15, -13, -15), player.MapCamera.Transform.Position);
        // The castle's camera manager must rest while the map is open and run again once it is
        // left.
        Assert.False(CameraManager.Instance.IsRunning);
        Assert.Equal(player.Cities.Count, player.Record.MapEnemyCityList.Count);
        Assert.Same(player.Cities[0], Assert.Single(player.Cities, city => !city.IsClouded));
        // At least ten pickups show, but at least one place must stay empty.
        Assert.InRange(player.Pickups.Count, 10, player.Game.Map.MapAwardNode.ChildCount - 1);

        // A clouded city answers with a toast and the finger; opening the dialog of the free city
        // takes the finger away.
        player.TapOnMap(player.Cities[2]);
        Assert.Equal(Tips.Text(Tip.CityUnderClouds), player.Toast);
        Assert.True(player.Sees("imgFinger"));

        player.TapOnMap(player.Cities[0]);
        Assert.Equal("Millbrook", player.Game.mapBattleUI.Name.Text);
        Assert.False(player.Sees("imgFinger"));
        player.Tap("MapBattleUI/BackBrn");
        player.LeaveMap();

        Assert.True(CameraManager.Instance.IsRunning);
        player.OpenLineUp();
        Assert.True(player.CanTap("btnBattle"));
    }

    [Fact]
    public void Every_city_can_be_reached_by_road_and_every_point_can_be_tapped_at_the_closest_zoom()
    {
        using var player = MapVisit.Begin();
        // A breadth-first walk: the list is also the queue, so the loop goes on while new cities
        // are added. Except leaves out those already reached, which ends the walk on circular
        // roads. If city 0 borders 1, 2 and 3, the first round takes the count from 1 to 4. The
        // new ones are copied out first because the query itself reads the list.
        List<MapWarPoint> reached = [player.Cities[0]];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].AroundPoint.Except(reached)]);
        Assert.Equal(player.Cities.Count, reached.Count);

        // Passing true brings in the places that hold no pickup today. Each is then set up by its
        // index, so that all of them can be tapped below.
        foreach (
            var (index, pickup) in player.Game.Map.MapAwardNode.SceneObject.GetAllInChildren<MapWarPoint>(true).Index()
        )
        {
            pickup.DayInitId(index);
            pickup.SetAwardIcon(null);
        }
        player.Cities.ForEach(city => city.UnlockSelf());
        player.Host.Input.TurnWheel(99);
        foreach (var point in player.Cities.Concat(player.Flags).Concat(player.Pickups))
        {
            player.TapOnMap(point);
            // Fails if a neighbouring point takes the tap. The dialog is closed before the next
            // point, since it would cover the map.
            Assert.Same(point, player.Game.CurMapWarPoint);
            player.Tap("BackBrn");
        }
    }

    [Fact]
    public void A_drag_carries_the_land_as_far_as_its_bounds_and_is_no_tap()
    {
        using var player = MapVisit.Begin();
        var city = player.Cities[0].SceneObject;
        var target = Player.PointOf(city) + new Vector2(-90, -120);
        player.Drag(Player.PointOf(city), target);

        // The drag covers 150 pixels, and the city must end within one pixel of the pointer.
        Assert.InRange(Vector2.Distance(target, Player.PointOf(city)), 0, 1);
        Assert.False(player.Sees("MapBattleUI"));

        foreach (int way in new[] { 1, -1 })
        {
            // Twelve swipes of 300 pixels on both axes push past the bound. A swipe towards lower
            // values moves the camera towards higher ones, so way 1 ends at (24, 14) and way -1 at
            // (-24, -14).
            for (int swipe = 0; swipe < 12; swipe++)
                player.Drag(middle, middle - new Vector2(300 * way));
            Assert.Equal(new Vector3(24 * way, 14 * way, -15), player.MapCamera.Transform.Position);
        }
    }

    [Fact]
    public void Pinching_and_the_wheel_zoom_within_limits_and_a_pinch_is_no_tap()
    {
        using var player = MapVisit.Begin();
        var (input, city) = (player.Host.Input, Player.PointOf(player.Cities[0].SceneObject));
        input.BeginTouch(0, city);
        input.BeginTouch(1, city + new Vector2(100, 0));
        player.Host.Step(2);
        input.MoveTouch(1, city + new Vector2(200, 0));
        player.Host.Step(2);
        // The second finger lifts first, which leaves the first alone and unmoved on the city. Its
        // release looks like a tap and must not open the dialog.
        input.EndTouch(1, city + new Vector2(200, 0));
        input.EndTouch(0, city);
        player.Host.Step(3);

        Assert.Equal(37, player.MapCamera.FieldOfView, tolerance: 0.01);
        Assert.False(player.Sees("MapBattleUI"));

        // Twenty notches either way run into the limits, 32 for the closest view and 45 for the
        // widest, so exact equality can be asked for.
        foreach (var (notches, fieldOfView) in new[] { (20, 32), (-20, 45) })
        {
            input.TurnWheel(notches);
            player.Host.Step();
            Assert.Equal(fieldOfView, player.MapCamera.FieldOfView);
        }
    }

    [Fact]
    public void The_map_ignores_the_pointer_under_a_dialog_and_a_drag_that_began_on_a_button()
    {
        using var player = MapVisit.Begin();
        var view = player.MapCamera.Transform.Position;
        player.Drag(Player.PointOf(player.Find("TaskBtn")), middle);
        player.Tap(player.Cities[0]);
        // The first drag began on a button; this one comes after the tap on the city, when its
        // dialog lies over the map. Neither may move the camera.
        player.Drag(new Vector2(20, 200), new Vector2(20, 900));

        Assert.Equal(view, player.MapCamera.Transform.Position);
    }

    [Fact]
    public void A_pickup_pays_once_and_stays_gone_for_the_day()
    {
        using var player = MapVisit.Begin();
        var pickup = player.Pickups[0];
        var (index, left) = (pickup.Index, player.Pickups.Count - 1);
        // Gold and wood are added up, so the check holds whichever of the two the pickup pays.
        int total = player.Save.gold + player.Save.wood + pickup.Map.reward_num[0];
        player.TapOnMap(pickup);
        player.Tap("MapAwardUI/OffenseBrn");
        // A second call straight to the handler stands for a repeated press, which must not pay
        // again.
        player.Game.mapAwardUI.OnOffense();

        Assert.Equal(total, player.Save.gold + player.Save.wood);
        Assert.Equal(MathUtils.GetSimpleMoney(player.Save.wood), player.Game.mapUI.txtWood.Text);
        Assert.Equal(left, player.Pickups.Count);

        player.Restart();
        player.OpenMap();
        Assert.Equal(left, player.Pickups.Count);
        // Compared by index, because the restart builds new point objects.
        Assert.DoesNotContain(player.Pickups, other => other.Index == index);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 2)]
    public void A_new_day_rolls_the_map_and_takes_back_cities_from_the_fifth_on(int owned, int leastLost, int mostLost)
    {
        using var player = MapVisit.Begin();
        var record = player.Record;
        // The first cities change owner in the record. They must be added to the player's list
        // before they are removed from the enemy's.
        record.MapCityList.AddRange(record.MapEnemyCityList.Take(owned));
        record.MapEnemyCityList.RemoveRange(0, owned);
        // With the flags cleared, those counted at the end can only come from the new day's roll.
        record.MapList.Clear();
        MapInfo[] taken = [.. record.MapCityList];
        player.LeaveMap();

        player.Options.Clock.Advance(TimeSpan.FromDays(1));
        player.Wait(1.1f);
        player.OpenMap();

        var lost = taken.Except(record.MapCityList).ToList();
        Assert.InRange(lost.Count, leastLost, mostLost);
        // The first city won is not taken back. With none owned both sides are null and the check
        // still holds.
        Assert.Equal(taken.FirstOrDefault(), record.MapCityList.FirstOrDefault());
        // A lost city returns to its own place on the map with the same entry, not a newly rolled
        // one.
        Assert.All(lost, city => Assert.Same(city, player.Cities[city.indexPos].EnemyEntry));
        Assert.Equal(player.Cities.Count, record.MapCityList.Count + record.MapEnemyCityList.Count);
        Assert.Equal(player.Game.Map.MapPointNode.ChildCount, player.Flags.Count);
        // The saved list need not be in map order, so it is sorted by place to match the pickups.
        Assert.Equal(
            record.MapAwardList.Select(entry => entry.indexPos).Order(),
            player.Pickups.Select(point => point.Index)
        );
    }

    [Fact]
    public void Saved_points_that_the_map_does_not_hold_are_dropped_and_missing_cities_are_rolled()
    {
        using var player = MapVisit.Begin();
        var record = player.Record;
        // The copy is made before mapVo is cleared below, so place 99 is its only defect. The
        // other entries lack their map row, lie at place -1 or have level 0.
        record.MapCityList.Add(record.MapEnemyCityList[0] with { indexPos = 99 });
        record.MapEnemyCityList[0].mapVo = null!;
        record.MapList[0].indexPos = -1;
        record.MapList[1].Level = 0;
        player.Save.SaveData();
        player.Restart();
        player.OpenMap();

        Assert.Empty(player.Record.MapCityList);
        // The held record is the one from before the restart and still counts both broken flags,
        // hence the 2 taken off.
        Assert.Equal(record.MapList.Count - 2, player.Flags.Count);
        // City 0 is the one whose entry had lost its map row, so this shows that its replacement
        // can be fought.
        player.Attack(player.Cities[0]);
        Assert.True(player.CanTap("btnBattle"));
    }

    [Fact]
    public void In_Chinese_the_lords_bear_the_tables_Chinese_names_and_their_saves_keep_the_names_they_hold()
    {
        var chinese = new HeadlessOptions { Language = Language.ChineseSimplified };
        using var player = Player.With(level: 19, castle: 7, options: chinese);
        player.OpenMap();

        Assert.All(NameData.Rows, row => Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}{2,5}$", row.FirstName_CH));
        // The save keeps FirstName and only the plate shows FirstName_CH. Single also demands that
        // a lord's FirstName occurs in just one row, or the lookup would be ambiguous.
        Assert.All(player.Cities, city =>
            Assert.Equal(Assert.Single(NameData.Rows, row => row.FirstName == city.EnemyName).FirstName_CH, Plate(city))
        );
        Assert.Equal(
            player.Cities.Select(city => city.EnemyName),
            player.Record.MapEnemyCityList.Select(entry => entry.Name)
        );

        // A name that the table does not hold, as a save of another version may, is shown as it was saved.
        player.Record.MapEnemyCityList[0].Name = "Zed";
        player.Save.SaveData();
        player.Restart();
        player.OpenMap();
        Assert.Equal("Zed", Plate(player.Cities[0]));
        // A name without a row must not keep the battle from opening either.
        player.Attack(player.Cities[0]);
        Assert.True(player.CanTap("btnBattle"));
    }

    private static string Plate(MapWarPoint city) =>
        city.Transform.Find("Image")!.Find("Name")!.Require<WorldText>().Text;
}
