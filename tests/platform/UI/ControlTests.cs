/*
 * Works the toggle, slider, dropdown and text field through the same pointer and key input that a
 * player would use. Each test builds its control from Box and Solid, plays clicks, drags or typing
 * into the host, and then compares the control's state with what its events reported.
 */
namespace Platform.Tests.UI;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void Exactly_one_toggle_of_a_cloned_group_stays_on()
    {
        var original = Box(0, 0, 200, 100).SceneObject.Add<ToggleGroup>();
        Solid(Box(0, 0, 100, 100, original.Transform), new Toggle { IsOn = true, Group = original });
        Solid(Box(100, 0, 100, 100, original.Transform), new Toggle { Group = original });
        var tabs = original.SceneObject.Clone(Root).GetAllInChildren<Toggle>();

        // The clone lies over the original and takes both clicks. The first moves the choice to
        // its second tab, and the second must not switch that tab off. The original keeps its own
        // choice, so the cloned toggles must belong to the cloned group.
        Click(150, 50);
        Click(150, 50);

        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
        Assert.True(original.SceneObject.GetInChildren<Toggle>()!.IsOn);
    }

    [Fact]
    public void A_slider_follows_a_drag_within_its_limits()
    {
        var slider = Solid(Box(100, 0, 200, 50), new Slider { Max = 10, WholeNumbers = true });
        slider.Bar = slider.Require<Picture>();
        List<float> values = [];
        slider.Changed.Add(values.Add);

        // The press at 162 is 62 of 200 along, 3.1 of 10, rounded to 3. The first drag frame is at
        // 381, past the right end at 300, and gives 10. The second stays at 10 and announces
        // nothing.
        Drag(new(162, 25), new(600, 25), frames: 2);

        Assert.Equal([3, 10], values);
        Assert.Equal(1, slider.Bar.FillAmount);
    }

    [Fact]
    public void A_dropdown_takes_the_row_clicked_and_closes_on_a_click_elsewhere()
    {
        var dropdown = Solid(Box(0, 500, 200, 50), new Dropdown { Options = { new("a"), new("b") } });
        dropdown.Caption = Box(0, 0, 200, 50, dropdown.Rect).SceneObject.Add<Label>();
        dropdown.RowTemplate = Solid(Box(0, 0, 200, 40, dropdown.Rect), new Button());
        dropdown.RowTemplate.SetActive(false);

        Click(100, 525);
        // The rows are 40 high and hang below the box from y 500, so 440 is the middle of the
        // second.
        Click(100, 440);
        Assert.Equal((1, "b", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        Click(100, 525);
        Assert.True(dropdown.IsOpen);
        Click(700, 1200);
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Theory]
    [InlineData(Key.Enter, "old兵")]
    [InlineData(Key.Escape, "old")]
    public void A_text_field_is_edited_from_a_click_until_a_closing_key(Key key, string expected)
    {
        var field = Solid(Box(0, 0, 200, 50), new TextField { Text = "old" });
        List<string> results = [];
        field.EditingEnded.Add(results.Add);

        Click(10, 10);
        // The emoji is two chars in a string, and one Backspace must take both. Text typed after
        // the closing key must not reach the field.
        Host.Input.TypeText("兵😀");
        Host.Input.PressKey(Key.Backspace);
        Host.Input.PressKey(key);
        Host.Input.TypeText("late");
        Host.RunUntil(() => Host.Input.IsEmpty);

        Assert.Equal([expected], results);
        Assert.Equal(expected, field.Text);
    }
}
