namespace Sevenfold.Content;

/// <summary>Lays out the scene objects of a unit round its figure.</summary>
internal static class UnitTemplate
{
    /// <summary>Figures of less than this radius are made to stand in squads of nine.</summary>
    private const float SlightRadius = 0.4f;

    /// <summary>The battle is seen from above, which squashes a figure; this gives it some of its height back.</summary>
    private static readonly Vector3 stature = new(1, 1.14f, 1);

    public static SceneObject Build(Figure figure, string name, Color side)
    {
        var scale = stature * figure.Scale;
        var unit = new SceneObject(name);
        unit.Add(new NavAgent { Radius = figure.Radius });
        unit.Add(new SphereCollider { Center = Vector3.UnitY * figure.Radius, Radius = figure.Radius });

        var model = new SceneObject("model", unit.Transform) { Transform = { LocalScale = scale } };
        model.Add(new Animator { Animations = figure.Animations });
        model.Add(new MeshRenderer { Mesh = figure.Mesh, Tint = side });
        if (figure.ShowsLevel)
            model.Add(new ElbowRoom { IsSlight = figure.Radius < SlightRadius });

        AddPoint(UnitParts.Effects, figure.EffectAnchor);
        if (figure.Muzzle is { } muzzle)
            AddPoint(UnitClips.ShootPoint, muzzle);
        if (figure.Impact is { } impact)
            model.Add(new BossAttackHarm { effectNode = AddPoint("effectNode", impact) });
        if (figure.ShowsLevel)
            LevelMarks.AddTo(unit.Transform, figure.Radius);
        return unit;

        Transform AddPoint(string pointName, Vector3 onModel) =>
            new SceneObject(pointName, unit.Transform) { Transform = { LocalPosition = onModel * scale } }.Transform;
    }

    /// <summary>A unit that takes its colour from the side that fields it.</summary>
    public static SceneObject BuildForEitherSide(Figure figure)
    {
        var unit = Build(figure, figure.Kind, Palette.Player);
        unit.Add<SideColor>();
        return unit;
    }
}
