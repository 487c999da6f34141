/*
 * Open puts the window beside the main UI, under the same parent, and its first frame fills in the
 * message and makes the button destroy it.
 */
namespace Sevenfold.Screens;

/// <summary>A window that says that there is no network.</summary>
public sealed class Window_OffInternet : Component
{
    public Button closeBtn = null!;
    public Label content = null!;

    public static Window_OffInternet Open() =>
        Assets.Instantiate<Window_OffInternet>("UI/Window_OffInternet", Game.instance.mainUI.Transform.Parent);

    protected override void FirstFrame()
    {
        content.Text = Tips.Text(Tip.NoNetwork);
        closeBtn.Clicked.Add(SceneObject.Destroy);
    }
}
