/*
 * Checks the general helpers for screens, the object tree, events and arrays. A headless host is
 * set up for the tests because the helpers work on scene objects, stored preferences and the error
 * log. The tests act through the static helpers or the shared event manager and then read back the
 * objects, the preferences or the logged errors.
 */
using Common;

namespace Sevenfold.Tests;

public sealed class UtilitiesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Showing_a_screen_records_the_time_even_when_it_is_open_already()
    {
        var screen = new SceneObject("Shop");
        GameUtils.HideUI(screen);
        GameUtils.ShowUI(screen);
        string first = Prefs.GetString("offLineTime");

        // The clock has to move on, or the second time stored could equal the first.
        host.Run(2);
        GameUtils.ShowUI(screen);

        Assert.True(screen.ActiveSelf);
        Assert.NotEqual(first, Prefs.GetString("offLineTime"));
    }

    /// <summary>
    /// There are two shields: one deeper, under the arm and made first, and one directly under the
    /// root. The direct child is found although it is inactive, while the layer change skips it for
    /// that same reason and still reaches the sword two levels down.
    /// </summary>
    [Fact]
    public void A_search_prefers_a_child_and_a_change_of_layer_leaves_inactive_branches()
    {
        var root = new SceneObject("root");
        var arm = new SceneObject("arm", root.Transform);
        var sword = new SceneObject("sword", arm.Transform);
        _ = new SceneObject("shield", arm.Transform);
        var shield = new SceneObject("shield", root.Transform);
        shield.SetActive(false);

        GameUtils.ChangeOBJLayer(root, "Hero");

        Assert.Same(shield.Transform, GameUtils.CheckChild(root.Transform, "shield"));
        Assert.Same(sword.Transform, GameUtils.CheckChild(root.Transform, "sword"));
        Assert.Null(GameUtils.CheckChild(root.Transform, "bow"));
        Assert.Equal((Layer.Named("Hero"), Layer.Default), (sword.Layer, shield.Layer));
    }

    /// <summary>
    /// Six calls are refused, and the errors are expected in the order of those calls: a second
    /// registration, a missing argument, an unwanted argument, a call while paused, a second
    /// removal and a call after removal. A refused call runs no handler, so only 3, 4 and one "won"
    /// are heard.
    /// </summary>
    [Fact]
    public void The_event_manager_runs_what_is_registered_and_says_why_it_refuses_the_rest()
    {
        var events = EventManager.Instance;
        List<object> heard = [];
        events.Register("hit", (object[] arguments) => heard.AddRange(arguments));
        events.Register("win", () => heard.Add("won"));

        events.Register("win", () => heard.Add("won again"));
        events.Invoke("hit");
        events.Invoke("win", 1);
        events.Pause();
        events.Invoke("win");
        events.Resume();
        events.Invoke("hit", 3, 4);
        events.Invoke("win");
        events.UnRegister("win");
        events.UnRegister("win");
        events.Invoke("win");

        Assert.Equal([3, 4, "won"], heard);
        Assert.Equal(
            [
                "Key:win已存在！",
                "事件：hit需要参数！",
                "事件：win没有参数！",
                "所有事件已暂停！",
                "Key:win不存在！",
                "事件：win未注册！",
            ],
            host.TakeErrors().Select(error => error.Text)
        );
    }

    /// <summary>
    /// "spear" and "staff" both have five letters, and the earlier is returned. Sorting changes the
    /// array itself; only the sort keys are compared, so the order among equal ones is left open.
    /// </summary>
    [Fact]
    public void Arrays_sort_both_ways_and_the_earliest_maximum_wins()
    {
        string[] words = ["bow", "spear", "staff", "ox"];
        Assert.Equal("spear", ArrayHelper.GetMax(words, word => word.Length));

        ArrayHelper.OrderBy(words, word => word.Length);
        Assert.Equal([2, 3, 5, 5], words.Select(word => word.Length));
        ArrayHelper.OrderByDescending(words, word => word[0]);
        Assert.Equal("ssob", string.Concat(words.Select(word => word[0])));
    }
}
