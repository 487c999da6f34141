namespace Sevenfold.Content;

/// <summary>Sizes a soldier's model to the room that its squad leaves it.</summary>
/// <remarks>
/// A model slight enough to stand nine to a cell would be lost in a cell of its own, and a monster that fills a cell
/// would run into its twin.
/// </remarks>
internal sealed class ElbowRoom : Component
{
    private const float GrowSeconds = 0.2f;

    public bool IsSlight { get; init; }

    protected override void FirstFrame()
    {
        float growth = (IsSlight, SceneObject.GetInParents<Soldier>()?.SoldierData.hero_num) switch
        {
            (true, <= 2) => 1.28f,
            (true, <= 5) => 1.12f,
            (true, >= 9) => 0.93f,
            (false, > 1) => 0.78f,
            _ => 1,
        };
        if (growth != 1)
            Transform.TweenScale(Transform.LocalScale * growth, GrowSeconds).WithEase(Ease.OutBack);
    }
}
