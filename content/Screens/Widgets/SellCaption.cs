namespace Sevenfold.Content;

/// <summary>Keeps a caption on the sell zone's mat while the camera travels, and hides it with the mat.</summary>
internal sealed class SellCaption : UiComponent
{
    public static Label AddTo(Component screen)
    {
        var caption = screen.Text(22, 250);
        caption.Add<SellCaption>();
        return caption;
    }

    protected override void LateUpdate()
    {
        var mat = Game.instance.delectCard;
        Require<Label>().Enabled = mat.ActiveInHierarchy;
        Rect.Position = CameraManager.Instance.myCamera.WorldToScreen(mat.Transform.Position) with { Z = 0 };
    }
}
