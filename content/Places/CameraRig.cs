namespace Sevenfold.Content;

/// <summary>The main camera and the anchors of its views.</summary>
internal static class CameraRig
{
    public static CameraManager Build()
    {
        var anchors = new SceneObject("CameraAnchors").Transform;
        var camera = new SceneObject("MainCamera");
        camera.Add(new Camera { IsMain = true });
        camera.Add<AudioListener>();

        var rig = camera.Add<CameraManager>();
        rig.mainNode = Anchor("Main", new(0, 21, -30), pitch: 34);
        rig.armyNode = Anchor("Army", new(0, 22.9f, -18.6f), pitch: 48.6f);
        // As low as it can be with the back corners of a full board in the picture.
        rig.gameNode = Anchor("Game", new(0, 24, -11), pitch: 55.4f);
        rig.gameNode.Add(
            new BattleFraming { Nearest = DEFINE.CAMERA_MOVE_MIN with { X = 0, Z = DEFINE.CAMERA_MOVE_MAX.Z } }
        );
        rig.enemyNode = Anchor("Enemy", new(0, 18, 0), pitch: 50);
        rig.bossNode = Anchor("Boss", new(0, 25, -15.5f), pitch: 50);
        rig.bossNode_2 = Anchor("BossCloseUp", new(0, 23, -15), pitch: 48);
        // The lair frames its fight as the field does, and its close view the same: no nearer view shows both sides.
        foreach (var lair in (SceneObject[])[rig.bossNode, rig.bossNode_2])
            lair.Add(
                new BattleFraming
                {
                    Nearest = DEFINE.BOSS_CAMERA_MOVE_MIN with { X = 0, Z = DEFINE.BOSS_CAMERA_MOVE_MAX.Z },
                }
            );
        // High enough that the enemy's back rows stand below the purse, with the sell strip still above the panel.
        rig.BarracksNode = Anchor("Barracks", new(0, 26, -20.6f), pitch: 60.5f);
        rig.Plane = Backdrop();
        (camera.Transform.Position, camera.Transform.Rotation) = (
            rig.mainNode.Transform.Position,
            rig.mainNode.Transform.Rotation
        );
        return rig;

        SceneObject Anchor(string name, Vector3 position, float pitch)
        {
            var anchor = new SceneObject(name, anchors);
            (anchor.Transform.Position, anchor.Transform.EulerAngles) = (position, new Vector3(pitch, 0, 0));
            return anchor;
        }
    }

    /// <summary>The plane that the game tints for each scene. Every place brings its own ground, so it lies far below.</summary>
    private static MeshRenderer Backdrop()
    {
        var plane = new MeshBuilder().Plane(new Vector3(0, -400, 0), new Vector2(100), Color.White).Build();
        return new SceneObject("Plane").Add(
            new MeshRenderer
            {
                Mesh = plane,
                Material = Material.Transparent,
                Shadow = Shadow.None,
            }
        );
    }
}
