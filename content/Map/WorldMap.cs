namespace Sevenfold.Content;

/// <summary>The world map's camera and nodes. The land and its points are added when it is first opened.</summary>
internal static class WorldMap
{
    /// <summary>How far behind the world's origin the land lies: enough for the widest view to hold a few cities.</summary>
    private const float Distance = 9;

    private static readonly Layer layer = Layer.Named("Map");

    public static MapItem Build()
    {
        var map = new SceneObject("Map").Add<MapItem>().Hidden();
        map.Transform.Position = new Vector3(0, 0, Distance);
        map.m_cam = map
            .Transform.Part("MapCamera")
            .SceneObject.Add(
                new Camera
                {
                    FieldOfView = MapItem.WidestView,
                    Near = 10,
                    Far = 40,
                    CullingMask = new LayerMask(1 << layer.Index),
                    Background = MapTerrain.DeepSea,
                    Lighting = Lighting.Daylight,
                }
            );
        map.MapPointNode = map.Transform.Part(nameof(map.MapPointNode));
        map.MapCitytNode = map.Transform.Part(nameof(map.MapCitytNode));
        map.MapAwardNode = map.Transform.Part(nameof(map.MapAwardNode));
        map.SceneObject.Add(new Surveyor());
        return map;
    }

    /// <summary>The hand that points at the first city.</summary>
    public static Transform Finger(MapItem map)
    {
        var aim = map.Transform.Part("FingerAim", MapAtlas.Cities[0].Place + new Vector2(1.6f, -1), lift: 1.2f);
        aim.LookAt(aim.Position + new Vector3(-1, 1, 0));
        aim.LocalScale = new Vector3(0.5f);
        var finger = aim.Part("imgFinger");
        finger.Draw(Assets.Require<Sprite>("Icons/hand"), width: 3.4f, MapOrder.Finger).FacesCamera = true;
        return finger;
    }

    extension(Transform parent)
    {
        /// <summary>A child that only the map's camera sees.</summary>
        /// <param name="lift">How far it stands out of the land, towards the camera.</param>
        public Transform Part(string name, Vector2 place = default, float lift = 0)
        {
            var part = new SceneObject(name, parent) { Layer = layer }.Transform;
            part.LocalPosition = place.WithZ(-lift);
            return part;
        }

        public SpriteRenderer Draw(Sprite sprite, float width, int order) =>
            parent.SceneObject.Add(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    PixelsPerUnit = sprite.Size.X / width,
                    SortingOrder = order,
                }
            );

        public MeshRenderer Draw(Mesh mesh, Material material) =>
            parent.SceneObject.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = material,
                    Shadow = Shadow.None,
                }
            );

        /// <summary>Draws a model and its shadow.</summary>
        public MeshRenderer Draw(MapRelief relief)
        {
            parent.Part("Shadow").Draw(relief.Shadows, Material.Transparent);
            return parent.Draw(relief.Solids, Material.Lit);
        }
    }

    private sealed class Surveyor : Component
    {
        protected override void Created()
        {
            var land = MapLand.Shared;
            Transform.Part("Ground").Draw(land.Ground, Material.Unlit);
            Transform.Part("Scenery").Draw(land.Scenery);
            MapPoints.Add(Require<MapItem>(), land);
        }
    }
}
