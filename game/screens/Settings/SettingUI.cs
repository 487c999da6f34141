/*
 * Shows the application's version; FirstFrame writes it and wires the close button, so ShowUI has
 * only to show the dialog.
 */
namespace Sevenfold.Screens;

/// <summary>The settings dialog.</summary>
public sealed class SettingUI : ScreenPart
{
    public BtnClick btnClose = null!;
    public Label VersionTxt = null!;

    public void ShowUI() => Show();

    public void onCloseClick() => Hide();

    protected override void FirstFrame()
    {
        btnClose.AddListener(onCloseClick);
        VersionTxt.Text = "Version:" + Application.Version;
    }
}
