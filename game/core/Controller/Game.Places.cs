using System.Globalization;

namespace Sevenfold.Core;

// Where the player is: the castle, an arena or the world map.
public sealed partial class Game
{
    public const string ArenaFolder = "Perfabs/scenes/";
    public const string BossScene = "boss";

    private const string CastleSceneColor = "主城";
    private const float MapCurtainSeconds = 1;

    /// <summary>The parent of the arenas.</summary>
    public Transform sceneNote = null!;
    public MapItem Map = null!;

    private readonly Dictionary<string, SceneObject> sceneList = [];
    private long openMapTime;

    /// <summary>The names of the arenas.</summary>
    public static IReadOnlyList<string> scenes { get; } =
    [
        "scene_fuben1",
        "scene_fuben2",
        "scene_hai",
        "scene_lv",
        "scene_huo",
        "scene_lv2",
        "scene_sha",
        "scene_tu",
        "scene_xue",
        BossScene,
    ];

    /// <summary>The world-map point being fought for.</summary>
    public MapWarPoint? CurMapWarPoint { get; set; }

    /// <summary>True until the world map has been opened in this run.</summary>
    public bool IsRefreshMap { get; private set; } = true;

    /// <summary>Makes the named arena the visible one, building it on first use.</summary>
    public SceneObject SetScene(string sceneName)
    {
        CameraManager.Instance.SetSceneColor(sceneName);
        if (GetScene(sceneName) is { } scene)
            return scene;

        HideArenas();
        return ShowCurrentScene(sceneName);
    }

    /// <summary>Makes an arena that has been built the visible one; null when it has not been.</summary>
    public SceneObject? GetScene(string sceneName)
    {
        if (!sceneList.TryGetValue(sceneName, out var wanted))
            return null;

        foreach (var other in sceneList.Values.Where(scene => scene != wanted))
            other.SetActive(false);
        wanted.SetActive(true);
        return wanted;
    }

    public SceneObject ShowCurrentScene(string sceneName)
    {
        if (sceneNote.Find(sceneName) is { } existing)
            return existing.SceneObject;

        var scene = Assets.Instantiate(ArenaFolder + sceneName, sceneNote);
        scene.Name = sceneName;
        return sceneList[sceneName] = scene;
    }

    /// <summary>Builds every arena ahead of its use.</summary>
    public void ChangeScene()
    {
        foreach (string sceneName in scenes)
            ShowCurrentScene(sceneName);
    }

    /// <summary>Does nothing: each level names its own arena.</summary>
    public void RandomScene() { }

    /// <summary>Hides every arena, whether the map is coming or going.</summary>
    public void SetShowMap(bool isShow) => HideArenas();

    public void SetCastleShow(bool isShow)
    {
        HideArenas();
        CastleManager.instance.zhuCheng.SetActive(isShow);
        if (!isShow)
            return;

        CameraManager.Instance.SetSceneColor(CastleSceneColor);
        Analytics.LogEvent("show_main_castle");
    }

    /// <summary>Opens or closes the world map behind the curtain. The controller is inactive while the map is open.</summary>
    public void IsOpenMap(bool IsOpen)
    {
        if (IsOpen)
        {
            openMapTime = Time.WallClock.GetTimestamp();
            IsRefreshMap = false;
        }
        else
        {
            double minutes = Time.WallClock.GetElapsedTime(openMapTime).TotalMinutes;
            Analytics.LogEvent("Map_StayTime", ("time", minutes.ToString("0", CultureInfo.InvariantCulture)));
        }

        WaitUI.ShowWait(MapCurtainSeconds, () => SwitchMap(IsOpen));
    }

    /// <summary>Puts the world map back in place of the arena of one of its battles.</summary>
    public void ReturnToMap()
    {
        SetShowMap(true);
        mapUI.SetActive(true);
        Map.Open();
        Sound.PlayBGM(SoundKey.MapBGM);
    }

    private void SwitchMap(bool open)
    {
        SetActive(!open);
        SetCastleShow(!open);
        if (open)
            EnterMap();
        else
            LeaveMap();

        mainUI.SetActive(!open);
        mapUI.SetActive(open);
        foreach (var soldier in Actors.GetList(isPlayer: true))
            soldier.Pause();
    }

    private void EnterMap()
    {
        Sound.PlayBGM(SoundKey.MapBGM);
        mainUI.RefreshUnLockHero(CameraType.None);
        Map.Open();
    }

    private void LeaveMap()
    {
        Map.SetActive(false);
        if (isArmy)
        {
            var rig = CameraManager.Instance;
            rig.Transform.Position = rig.mainNode.Transform.Position;
        }

        Sound.PlayBGM(SoundKey.BGMMian);
        SetState(GAME_STATE_MAIN);
        isArmy = true;
        ControlShow();
    }

    private void HideArenas()
    {
        foreach (var arena in sceneNote.Children)
            arena.SetActive(false);
    }
}
