/*
 * Opens a bound screen from a template built in code and checks that values and commands pass both
 * ways between its controls and its view models. The constructor registers the template and opens
 * the view on a Roster; RosterView then ties the field, the button and the list to that model, and
 * RecruitView does the same for one row. The tests act through taps and keys or by setting the
 * model, then compare it with the labels.
 */
using Framework.UI;

namespace Sevenfold.Content.Tests;

/// <summary>The roster screen of docs/framework.md, worked by pointer and keyboard.</summary>
public sealed class BoundScreenTests : StockViewFixture
{
    private readonly Roster roster = new();
    private readonly RosterView view;

    public BoundScreenTests()
    {
        // The key is the name in RosterView's UI attribute, and it has to be in the library before
        // the view is opened.
        Host.Engine.Library.Add("Roster", BuildTemplate);
        var opening = UIManager.Ins.OpenAsync<RosterView>(roster);
        Host.RunUntil(() => opening.IsDone);
        view = (RosterView)opening.Result!;
    }

    private string[] Rows => [.. view.Rows.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    [Fact]
    public void Typing_reaches_the_model_and_the_model_reaches_the_field()
    {
        Type("Ada");
        Assert.Equal("Ada", roster.Draft.Value);

        // No frame is stepped between this assignment and the check, so the binding has to write
        // to the label at once.
        roster.Draft.Value = "Bo";
        Assert.Equal("Bo", view.Name.Label!.Text);
    }

    [Fact]
    public void Enlisting_adds_a_row_and_pressing_a_row_dismisses_that_one()
    {
        foreach (string name in new[] { "Ada", "Bo", "Cy" })
        {
            Type(name);
            Tap(view.Enlist);
        }

        // The template row is child 0 of Rows, so child 2 is the second recruit, Bo.
        Tap(view.Rows.Child(2));
        Assert.Equal(["Ada", "Cy"], Rows);

        // Cy has moved up to index 1; renaming him shows that the surviving row is still bound to
        // its own recruit.
        roster.Recruits[1].Name.Value = "Sir Cy";
        Assert.Equal(["Ada", "Sir Cy"], Rows);
    }

    private static SceneObject BuildTemplate()
    {
        var root = Kit.Template("Roster").Stretch();
        var name = root.Well(400, 72).Named("Name").At(-110, 400).Solid().Add<TextField>();
        name.Label = name.Text(30, 370).InInk();
        root.Tag(Tone.Green, 200, 72).Named("Enlist").At(210, 400).Solid().Add<Button>().Text(30, 170).Saying("Enlist");

        var row = root.Column(gap: 12, 620, 600).Named("Rows").Node("Row", 620, 80).AsListRow();
        row.Require<Picture>().Solid().Add<Button>().Text(30, 580).InInk();
        return root.SceneObject;
    }

    /// <summary>
    /// The tap comes first so that the field receives the text, and Enter ends the entry before the
    /// caller looks at the model.
    /// </summary>
    private void Type(string text)
    {
        Tap(view.Name);
        Host.Input.TypeText(text);
        Host.Input.PressKey(Key.Enter);
        Host.Input.ReleaseKey(Key.Enter);
        Host.Step(3);
    }

    public sealed class Roster : ViewModel
    {
        public ObservableProperty<string> Draft { get; } = new("");

        public ObservableList<Recruit> Recruits { get; } = [];

        public void Enlist()
        {
            // The draft is read before it is cleared; clearing it empties the field through the
            // two-way binding, ready for the next name.
            Recruits.Add(new Recruit(this, Draft.Value));
            Draft.Value = "";
        }
    }

    public sealed class Recruit(Roster roster, string name) : ViewModel
    {
        public ObservableProperty<string> Name { get; } = new(name);

        public void Dismiss() => roster.Recruits.Remove(this);
    }

    [UI("Roster")]
    public sealed class RosterView : View
    {
        /// <summary>
        /// The paths here and below must match the names given to the nodes in BuildTemplate.
        /// </summary>
        [TransformPath("Name")]
        public TextField Name = null!;

        [TransformPath("Enlist")]
        public Button Enlist = null!;

        [TransformPath("Rows")]
        public Transform Rows = null!;

        protected override void OnVmChange()
        {
            var roster = (Roster)ViewModel!;
            Binding.TwoWayBind(Name, roster.Draft);
            Binding.BindCommand(Enlist, roster.Enlist);
            Binding.BindViewList<Recruit, RecruitView>(roster.Recruits, Rows);
        }
    }

    public sealed class RecruitView : View
    {
        protected override void OnVmChange()
        {
            // The row's one button both shows the name and dismisses the recruit.
            var recruit = (Recruit)ViewModel!;
            Binding.Bind(Go.Require<Button>(), recruit.Name);
            Binding.BindCommand(Go.Require<Button>(), recruit.Dismiss);
        }
    }
}
