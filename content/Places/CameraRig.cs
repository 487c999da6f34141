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
        rig.mainNode = Anchor("Main", new(0, 22, -20), pitch: 42);
        rig.armyNode = Anchor("Army", new(0, 24, -16), pitch: 55);
        rig.gameNode = Anchor("Game", new(0, 25, -11), pitch: 60);
        rig.enemyNode = Anchor("Enemy", new(0, 24, -2), pitch: 55);
        rig.bossNode = Anchor("Boss", new(0, 26, -15), pitch: 52);
        rig.bossNode_2 = Anchor("BossCloseUp", new(0, 20, -5), pitch: 45);
        rig.BarracksNode = Anchor("Barracks", new(0, 26, -19), pitch: 66);
        rig.Plane = new SceneObject("Plane").Add<MeshRenderer>();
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
}
