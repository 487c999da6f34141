namespace Sevenfold.Screens;

/// <summary>The mark over a fallen enemy hero, which goes when its animation ends.</summary>
public sealed class HeroDeadShow : UiComponent
{
    public void InitPos(Transform owner) => Rect.Position = Camera.Main!.WorldToScreen(owner.Position);

    public void OnAniFinish() => SceneObject.Destroy();
}
