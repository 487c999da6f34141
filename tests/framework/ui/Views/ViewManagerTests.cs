/*
 * Opens, layers, fails and closes views through the running UIManager, using nested view classes
 * that mostly share one small "Panel" prefab. The constructor registers that prefab and hands the
 * nested types to the manager, which has to happen before a test opens anything. Opening is
 * asynchronous, so a test keeps the pending result and Await steps the host until it is done. Page
 * notes its lifecycle calls in Events and Model counts its endings, so that tests can compare the
 * order and number of calls.
 */
using Framework.UI;

namespace Framework.Tests;

public sealed class ViewManagerTests : ViewFixture
{
    public ViewManagerTests()
    {
        Library.Add("Panel", () =>
        {
            var root = SceneObject.Create<UiRect>("Panel");
            Part<CustomText>(root, "Title");
            return root.SceneObject;
        });
        // GetNestedTypes without flags returns public nested types only, so a view class added
        // here must be public to be registered.
        foreach (var type in typeof(ViewManagerTests).GetNestedTypes())
            Manager.CheckType(type);
    }

    [Fact]
    public void A_view_is_wired_bound_and_shown_before_its_awaiter_gets_it()
    {
        string[] seen = [];
        var opening = Manager.OpenAsync<Page>(new Model());
        // Copies the events at the moment the awaiter is called. Reading them after Await would
        // not show whether "show" came before or after the completion.
        opening.GetAwaiter().OnCompleted(() => seen = [.. Manager.Get<Page>()!.Events]);

        var page = (Page)Await(opening);

        Assert.Equal(["start", "model", "show"], seen);
        Assert.Equal((1, "UIRoot/Panel"), (opening.Progress, page.Go.Path));
        Assert.Same(page.TitleObject, page.Title!.SceneObject);
        // The path of this field is valid, but the child has no Slider, so the field stays null.
        Assert.Null(page.Absent);
    }

    [Fact]
    public void A_single_view_opened_twice_while_it_loads_is_made_once()
    {
        // Both requests are made before a frame is stepped, so the second one meets a view that is
        // still loading.
        var (first, second) = (Manager.OpenAsync<Page>(), Manager.OpenAsync<Page>());
        var (popup, otherPopup) = (Manager.OpenAsync<Popup>(), Manager.OpenAsync<Popup>());

        Assert.Same(Await(first), Await(second));
        Assert.NotSame(Await(popup), Await(otherPopup));
        // One shared page and two separate popups make three children.
        Assert.Equal(3, Root.ChildCount);
    }

    [Fact]
    public void A_view_opened_or_reopened_lies_on_top_of_its_layer_and_below_higher_ones()
    {
        var (page, popup, other, secondPopup) = (Open<Page>(), Open<Popup>(), Open<OtherPage>(), Open<Popup>());
        // The second page is opened after the first popup and still goes below it: pages take
        // places 0 and 1, popups 2 and 3.
        Assert.Equal([0, 1, 2, 3], PlacesOf(page, other, popup, secondPopup));

        // Result is read without Await, because reopening a live single view must give a finished
        // result at once. The page then moves from place 0 to 1 and is shown again without a
        // second start.
        Assert.Same(page, Manager.OpenAsync<Page>().Result);
        Assert.Equal([0, 1, 2, 3], PlacesOf(other, page, popup, secondPopup));
        Assert.Equal(["start", "show", "show"], page.Events);
    }

    [Theory]
    [InlineData(typeof(Missing), typeof(FileNotFoundException), "Not found the window path = \"Nowhere\".")]
    [InlineData(typeof(Unmarked), typeof(InvalidOperationException), "is not registered")]
    [InlineData(typeof(Faulty), typeof(FormatException), "bad start")]
    public void A_view_that_cannot_be_made_fails_its_result_and_leaves_nothing(Type type, Type failure, string logged)
    {
        // Errors are expected here, so they are collected through TakeErrors and must not fail the
        // test by themselves.
        Host.FailsOnError = false;
        var opening = Manager.OpenAsync(type);
        Await(opening);
        Host.Step();

        Assert.IsType(failure, opening.Exception);
        Assert.Contains(Host.TakeErrors(), line => line.Text.Contains(logged));
        Assert.Null(Manager.Get(type));
        // Faulty throws in Start, when its panel already exists, so the title must have been
        // removed with it.
        Assert.Null(SceneObject.FindComponent<CustomText>());
        // A failed result must not be handed out again, or the view could not be retried.
        Assert.NotSame(opening, Manager.OpenAsync(type));
    }

    [Fact]
    public void A_missing_child_is_reported_and_the_other_fields_are_still_wired()
    {
        Host.FailsOnError = false;
        Assert.NotNull(Open<Miswired>().Title);
        Assert.Contains(Host.TakeErrors(), line => line.Text.Contains("No/Such not found"));
    }

    [Fact]
    public void Closing_ends_a_view_with_its_sub_views_and_tells_their_models_once()
    {
        var (model, subModel) = (new Model(), new Model());
        var page = (Page)Await(Manager.OpenAsync<Page>(model));
        var sub = Await(page.AddSubView<Popup>(subModel));
        Assert.Equal((0, page.Go.Transform), (sub.Go.Require<CanvasGroup>().Alpha, sub.Go.Transform.Parent));
        // Left loading on purpose: its parent closes first, and the result must still complete,
        // with a view that is no longer alive.
        var late = page.AddSubView<Popup>();

        // The page is ended in three ways in a row, yet "hide" and "close" may appear once and
        // each model may be told once.
        Manager.Close(page);
        Manager.CloseAll();
        page.Dispose();

        Assert.False(Await(late).IsAlive);
        Assert.Equal(["start", "model", "show", "hide", "close"], page.Events);
        Assert.Equal((1, 1, 0), (model.Ends, subModel.Ends, Root.ChildCount));
    }

    [Fact]
    public void A_delayed_close_hides_at_once_and_disposes_when_the_time_is_up()
    {
        var page = Open<Page>();
        Manager.CloseDelayed(page);
        // Stops half a second short of the limit, when the view is alive but no longer found by
        // the manager. The next second carries it past the limit.
        Host.Run(UIManager.ViewDestroyTime - 0.5f);
        Assert.True(page.IsAlive);
        Assert.Null(Manager.Get<Page>());

        Host.Run(1);
        Assert.False(page.Go.Exists);
    }

    private static int[] PlacesOf(params View[] views) => [.. views.Select(view => view.Go.Transform.SiblingIndex)];

    private T Open<T>()
        where T : View => (T)Await(Manager.OpenAsync<T>());

    public sealed class Model : ViewModel
    {
        public int Ends { get; private set; }

        public override void OnViewDestroy() => Ends++;
    }

    [UI("Panel")]
    public class Page : View
    {
        /// <summary>
        /// One path serves three fields of different types: a component that is there, the object
        /// itself, and a component that is missing.
        /// </summary>
        [TransformPath("Title")]
        public Label? Title;

        [TransformPath("Title")]
        public SceneObject? TitleObject;

        [TransformPath("Title")]
        public Slider? Absent;

        public List<string> Events { get; } = [];

        protected override void Start() => Events.Add("start");

        protected override void OnVmChange() => Events.Add("model");

        protected override void OnShow() => Events.Add("show");

        protected override void OnHide() => Events.Add("hide");

        protected override void OnClose() => Events.Add("close");
    }

    [UI("Panel")]
    public sealed class OtherPage : Page;

    [UI("Panel")]
    public sealed class Popup : Page
    {
        public override UILevel UILevel => UILevel.Pop;

        public override bool IsSingle => false;
    }

    [UI("Nowhere")]
    public sealed class Missing : Page;

    /// <summary>
    /// The base class carries a UI mark and this class does not. The test expects it to be
    /// unregistered, so an inherited mark must not count.
    /// </summary>
    public sealed class Unmarked : Page;

    [UI("Panel")]
    public sealed class Faulty : Page
    {
        protected override void Start() => throw new FormatException("bad start");
    }

    [UI("Panel")]
    public sealed class Miswired : Page
    {
        [TransformPath("No/Such")]
        public Label? Lost;
    }
}
