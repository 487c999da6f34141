namespace Sevenfold.Screens;

/// <summary>The world map: a flat land with a camera of its own, on which the saved flags, cities and pickups are shown.</summary>
public sealed partial class MapItem : ScreenPart
{
    private const float CameraZ = -15;

    private static readonly Vector2 firstView = new(-15, -13);

    public Camera m_cam = null!;

    /// <summary>The parents of the flags, the cities and the pickups. The save knows a point by its place under one.</summary>
    public Transform MapPointNode = null!;
    public Transform MapCitytNode = null!;
    public Transform MapAwardNode = null!;

    private CameraManager? mainRig;
    private bool isLaidOut;

    public bool IsOpen => SceneObject.ActiveSelf;

    private static PlayerVo Record => Save.playerVo;

    /// <summary>Shows the map, rolled afresh on a new day, over the city that was taken last.</summary>
    public void Open()
    {
        Analytics.LogEvent("show_main_map");
        Show();
        DropStrayEntries();
        if (Save.isFirstRefreshMap == 0)
            DayInitMap();
        else if (!isLaidOut)
            InitMap();

        LookAt(
            Record.MapCityList is [.., var latest] ? MapCitytNode.Child(latest.indexPos).LocalPosition.XY() : firstView
        );
    }

    /// <summary>Shows every point as the save has it.</summary>
    public void InitMap()
    {
        isLaidOut = true;
        RefreshMapCity();
        RefreshMapEnemy();
    }

    public void RefreshMapCity()
    {
        foreach (var city in Record.MapCityList)
        {
            var point = Restore(MapCitytNode, city);
            point.Init(isEnemy: false, city.mapVo);
            point.UnlockSelf();
        }

        bool isFirstVisit = Record.UnlockMap.Count == 0;
        foreach (var city in Record.MapEnemyCityList)
        {
            var point = Restore(MapCitytNode, city);
            point.Init(isEnemy: true, city.mapVo);
            if (isFirstVisit && point.DefaultOpen)
                Record.UnlockMap.Add(city.indexPos);
            if (Record.UnlockMap.Contains(city.indexPos))
                point.UnlockSelf();
        }
    }

    public void RefreshMapEnemy()
    {
        foreach (var point in PointsOf(MapPointNode).Concat(PointsOf(MapAwardNode)))
            point.SetActive(false);
        foreach (var flag in Record.MapList)
            Restore(MapPointNode, flag).Init(isEnemy: true, flag.mapVo);
        foreach (var pickup in Record.MapAwardList)
            Restore(MapAwardNode, pickup).SetAwardIcon(pickup.mapVo);
    }

    protected override void Activated()
    {
        mainRig = CameraManager.Instance;
        mainRig.SetActive(false);
    }

    protected override void Deactivated()
    {
        if (mainRig is { Exists: true })
            mainRig.SetActive(true);
    }

    private static MapWarPoint[] PointsOf(Transform node) =>
        [.. node.Children.ToArray().Select(child => child.Require<MapWarPoint>())];

    private static MapWarPoint Restore(Transform node, MapInfo entry)
    {
        var point = node.Child(entry.indexPos).Require<MapWarPoint>();
        point.SetInfo(entry.indexPos, entry.Level, entry.Name);
        return point;
    }

    private void LookAt(Vector2 place)
    {
        var (across, up) = (DEFINE.MAP_CAMERA_MOVE_RIGHT, DEFINE.MAP_CAMERA_MOVE_UP);
        m_cam.Transform.Position = Vector2.Clamp(place, new(across.Y, up.Y), new(across.X, up.X)).WithZ(CameraZ);
    }
}
