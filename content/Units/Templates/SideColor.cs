namespace Sevenfold.Content;

/// <summary>Dresses a unit whose template serves both sides in the enemy's colour when it fights for them.</summary>
internal sealed class SideColor : Component
{
    protected override void FirstFrame()
    {
        if (SceneObject.Get<Soldier>() is { IsBlue: false } enemy)
            enemy.SetSoldierColor(Palette.Enemy);
    }
}
