/*
 * Checks how BindFactory and UIBindFactory tie observable values to interface components and let
 * go of them at a Reset. A test places components with Part, binds properties to them, then
 * changes a value or clicks, and reads what the component shows or the property holds. Several
 * tests bind, reset and bind again, because views are reused for new models and nothing of the old
 * model may come through. HeldLoader lets a test choose the order in which image loads finish.
 */
using Framework.UI;

namespace Framework.Tests;

public sealed class BindingTests : ViewFixture
{
    /// <summary>
    /// The tests that use this factory load no images, so it needs no loader; the image test builds
    /// its own around a HeldLoader.
    /// </summary>
    private readonly BindFactory binds = new(container: null);

    [Fact]
    public void Recycled_binds_serve_the_new_model_once_and_the_old_one_not_at_all()
    {
        var (label, toggle, button) = (
            Part<Label>(Root, "A"),
            Part<Toggle>(Root, "B", 100),
            Part<Button>(Root, "C", 200)
        );
        ObservableProperty<int> oldCount = new(1),
            newCount = new(0);
        BindAll(oldCount);
        binds.Reset();
        BindAll(newCount);

        // The click turns the toggle on, which writes 1, and the button adds 10, giving 11. A
        // surviving old bind would have moved oldCount away from 1.
        Click(toggle);
        Click(button);
        Assert.Equal((1, 11), (oldCount.Value, newCount.Value));

        // With the old binds still alive this would show "0" and switch the toggle off. The label
        // keeps 11 * 2 = 22.
        oldCount.Value = 0;
        Assert.Equal(("22", true), (label.Text, toggle.IsOn));

        void BindAll(ObservableProperty<int> count)
        {
            binds.Bind(label, count, prop2CpntWrap: value => value * 2);
            binds.TwoWayBind(toggle, count, (bool isOn) => isOn ? 1 : 0, value => value > 0);
            binds.BindCommand(button, () => count.Value += 10);
        }
    }

    [Fact]
    public void A_change_that_makes_a_view_take_another_model_does_not_show_over_that_model()
    {
        var (label, sum) = (Part<Label>(Root, "A"), Part<Label>(Root, "B", 100));
        ObservableProperty<int> old = new(1);
        // Bound before the labels, so it hears a change of the old model ahead of them.
        binds.BindData(old, value =>
        {
            // Binding reports the current value 1 at once; the model must not be swapped at that
            // point, as the labels are not bound yet.
            if (value != 2)
                return;
            // The reset happens while the old model is still announcing 2. The label binds that
            // were due to hear it next must stay silent, or 2 and 4 would replace 7 and 7 + 7 =
            // 14.
            binds.Reset();
            BindLabels(new(7));
        });
        BindLabels(old);

        old.Value = 2;

        Assert.Equal(("7", "14"), (label.Text, sum.Text));

        void BindLabels(ObservableProperty<int> count)
        {
            binds.Bind(label, count);
            binds.Bind(sum, count, count, (a, b) => a + b);
        }
    }

    [Fact]
    public void Binds_of_several_properties_follow_each_until_the_reset()
    {
        var label = Part<Label>(Root, "Sum");
        ObservableProperty<int> a = new(1),
            b = new(2),
            c = new(3);
        List<string> calls = [];
        binds.Bind(label, a, b, (x, y) => $"{x}/{y}");
        // Each of the three properties reports its value when bound, hence three times "123".
        // Setting b to 5 and then c to 6 gives "153" and "156", and the zeros written after the
        // reset give nothing.
        binds.BindData(a, b, c, (x, y, z) => calls.Add($"{x}{y}{z}"));

        (b.Value, c.Value) = (5, 6);
        binds.Reset();
        (a.Value, b.Value, c.Value) = (0, 0, 0);

        Assert.Equal("1/5", label.Text);
        Assert.Equal(["123", "123", "123", "153", "156"], calls);
    }

    [Fact]
    public void A_command_runs_through_its_wrapping_with_the_reported_value()
    {
        var slider = Part<Slider>(Root, "Slider");
        List<float> values = [];
        // The wrapper receives the command and returns the handler that the slider calls. The
        // click reports 0.5, so the command gets 50.
        binds.BindCommand<Slider, float>(slider, values.Add, wrapFunc: command => value => command(value * 100));

        Click(slider);

        Assert.Equal([50], values);
    }

    [Fact]
    public void Each_kind_of_component_shows_a_value_in_its_own_way()
    {
        // Tells the two number formats apart: the button's caption follows the current culture and
        // shows "1,5", the label shows "1.5".
        using var culture = new CommaCulture();
        var button = Part<Button>(Root, "Button");
        var (caption, label) = (Part<Label>(button.Rect, "Caption"), Part<Label>(Root, "Label"));
        var (word, raw) = (Part<CustomRichText>(Root, "Word"), Part<RawPicture>(Root, "Raw"));

        binds.Bind(button, new ObservableProperty<float>(1.5f));
        binds.Bind(label, new ObservableProperty<float>(1.5f));
        binds.Bind(word, new ObservableProperty<bool>());
        binds.Bind(raw, new ObservableProperty<bool>());

        Assert.Equal(("1,5", "1.5", "False"), (caption.Text, label.Text, word.Text));
        // The same false is written out as a word by the rich text, which stays active, but
        // switches the raw picture off.
        Assert.Equal((true, false), (word.IsRunning, raw.IsRunning));

        // A component that cannot show the type logs an error; the call itself does not throw.
        binds.Bind(raw, new ObservableProperty<int>());
        Assert.Contains("Cannot bind RawPicture", Assert.Single(Host.TakeErrors()).Text);
    }

    [Fact]
    public void A_dropdown_takes_its_options_and_its_choice_from_each_new_model()
    {
        var dropdown = Part<Dropdown>(Root, "Dropdown");
        var factory = new UIBindFactory(new ViewManagerTests.Page());
        // Leaves the dropdown with a single option, so index 2 below exists only once the new
        // model's options are in place.
        factory.BindDropDown(dropdown, new(), [new("only")]);
        factory.Reset();
        var choice = new ObservableProperty<int>(2);
        ObservableList<DropdownOption> options = [new("a"), new("b"), new("c")];

        factory.BindDropDown(dropdown, choice, options);
        Assert.Equal(2, dropdown.Value);

        // Removing "a" leaves b, c and the replacement makes it d, c; the dropdown must follow
        // both edits. Its own choice then travels back to the property.
        options.RemoveAt(0);
        options[0] = new("d");
        dropdown.Value = 0;
        Assert.Equal(options, dropdown.Options);
        Assert.Equal(0, choice.Value);
    }

    [Fact]
    public void A_slow_older_image_does_not_overwrite_a_newer_one()
    {
        var (picture, loader) = (Part<Picture>(Root, "Picture"), new HeldLoader());
        var factory = new BindFactory(loader);
        var (older, newer) = (NewSprite(), NewSprite());
        factory.Bind(picture, new ObservableProperty<string>("older"));
        factory.Reset();
        var path = new ObservableProperty<string>("newer");
        factory.Bind(picture, path);

        // Finishes the loads in the reverse of the order in which they began. The older result
        // arrives last, after its bind was reset, and must be dropped.
        loader.Loads["newer"].SetResult(newer);
        loader.Loads["older"].SetResult(older);
        // An empty path leaves the sprite that is already shown.
        path.Value = "";

        Assert.Same(newer, picture.Sprite);

        static Sprite NewSprite() => Sprite.FromSvg("""<svg viewBox="0 0 8 8"></svg>""");
    }

    /// <summary>A loader whose loads finish when the test says so.</summary>
    private sealed class HeldLoader : Res, ICustomRes
    {
        public Dictionary<string, IPromise> Loads { get; } = [];

        public override string? DownloadURL { get; set; }

        /// <summary>
        /// Hands out this same instance, so the loads that the factory asks for end up in Loads.
        /// </summary>
        public IRes GetRes() => this;

        public override IAsyncResult Init() => throw new NotSupportedException();

        public override T LoadAsset<T>(string key) => throw new NotSupportedException();

        public override IProgressResult<float, string> CheckDownloadSize() => throw new NotSupportedException();

        public override IProgressResult<DownloadProgress> DownloadAssets() => throw new NotSupportedException();

        public override void Release() => throw new NotSupportedException();

        protected override void LoadScene(
            IProgressPromise<float, Scene> promise,
            string path,
            SceneLoadMode loadSceneMode
        ) => throw new NotSupportedException();

        /// <summary>
        /// Keeps the promise instead of completing it, so a load stays pending until the test calls
        /// SetResult. A second load of the same key would replace the first promise.
        /// </summary>
        protected override void loadAssetAsync<T>(string key, IProgressPromise<float, T> promise) =>
            Loads[key] = promise;
    }
}
