namespace Sevenfold.Content;

/// <summary>Lets the model of a small soldier grow into the room that a thin squad leaves it.</summary>
/// <remarks>A model must be slight to stand nine to a cell, and at that size would be lost in a cell of its own.</remarks>
internal sealed class ElbowRoom : Component
{
    private const float GrowSeconds = 0.2f;

    protected override void FirstFrame()
    {
        float growth = SceneObject.GetInParents<Soldier>()?.SoldierData.hero_num switch
        {
            <= 2 => 1.28f,
            <= 5 => 1.12f,
            _ => 1,
        };
        if (growth > 1)
            Transform.TweenScale(Transform.LocalScale * growth, GrowSeconds).WithEase(Ease.OutBack);
    }
}
