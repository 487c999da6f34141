namespace Sevenfold.Content;

/// <summary>Lays out the scene objects of a unit round its figure.</summary>
internal static class UnitTemplate
{
    public static SceneObject Build(Figure figure, string name, Color side)
    {
        var unit = new SceneObject(name);
        unit.Add(new NavAgent { Radius = figure.Radius });
        unit.Add(new SphereCollider { Center = Vector3.UnitY * figure.Radius, Radius = figure.Radius });

        var model = new SceneObject("model", unit.Transform) { Transform = { LocalScale = new Vector3(figure.Scale) } };
        model.Add(new Animator { Animations = figure.Animations });
        model.Add(new MeshRenderer { Mesh = figure.Mesh, Tint = side });

        AddPoint(UnitParts.Effects, figure.EffectAnchor);
        if (figure.Muzzle is { } muzzle)
            AddPoint(UnitClips.ShootPoint, muzzle);
        if (figure.Impact is { } impact)
            model.Add(new BossAttackHarm { effectNode = AddPoint("effectNode", impact) });
        if (figure.ShowsLevel)
            LevelMarks.AddTo(unit.Transform, figure.Radius);
        return unit;

        Transform AddPoint(string pointName, Vector3 onModel) =>
            new SceneObject(pointName, unit.Transform)
            {
                Transform = { LocalPosition = onModel * figure.Scale },
            }.Transform;
    }

    /// <summary>A unit that takes its colour from the side that fields it.</summary>
    public static SceneObject BuildForEitherSide(Figure figure)
    {
        var unit = Build(figure, figure.Kind, Palette.Player);
        unit.Add<SideColor>();
        return unit;
    }
}
