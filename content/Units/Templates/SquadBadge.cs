namespace Sevenfold.Content;

/// <summary>Shows a squad's level once: its last unit carries the mark, at the squad's near edge, and the rest keep theirs dark.</summary>
internal sealed class SquadBadge : Component
{
    /// <summary>How far the mark is drawn out of the crowd along the line of sight, so that no head hides it.</summary>
    private const float Clearance = 6;

    /// <summary>How far from the nearest unit's middle the mark lies, in its radii.</summary>
    private const float Gap = 0.9f;

    private Vector3 fromUnit;

    private Transform Unit => Transform.Parent!;

    protected override void FirstFrame()
    {
        var newestFirst = (Unit.Parent?.Children.ToArray() ?? [Unit])
            .Reverse()
            .Select(unit => unit.Get<Soldier>())
            .OfType<Soldier>();
        Enabled = newestFirst.FirstOrDefault()?.Transform == Unit;
        if (!Enabled)
            return;

        // The squad that this one replaces stays on the cell until the frame ends.
        var squad = newestFirst.Take(Unit.Require<Soldier>().SoldierData.hero_num).ToList();
        float middle = squad.Average(soldier => soldier.Transform.Position.X);
        float nearEdge = squad.Min(soldier => soldier.Transform.Position.Z - soldier.Size * Gap);
        fromUnit = new Vector3(middle - Unit.Position.X, 0, nearEdge - Unit.Position.Z);
        Transform.LocalScale = Vector3.One / Unit.LocalScale;
        foreach (var visual in SceneObject.GetAllInChildren<FlatVisual>(includeInactive: true))
            visual.Enabled = true;
    }

    protected override void LateUpdate()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;

        Transform.Position = Maths.MoveTowards(Unit.Position + fromUnit, eye.Position, Clearance);
        Transform.Rotation = eye.Rotation;
    }
}
