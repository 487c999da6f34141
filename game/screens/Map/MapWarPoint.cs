using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>One point of the world map: an enemy flag, a city or a pickup.</summary>
public sealed class MapWarPoint : ScreenPart
{
    private const float CloudFadeSeconds = 1;

    private static readonly Vector2 pickupTouchSize = new(2, 2.4f);

    /// <summary>The arena in which the point is fought for.</summary>
    public string SceneName = "";

    /// <summary>The <see cref="MapVo"/> rows from which each roll draws.</summary>
    public string[] Id = [];
    public List<MapWarPoint> AroundPoint = [];

    /// <summary>Whether the city is clear of clouds from the start.</summary>
    public bool DefaultOpen;
    public bool IsCity;

    private bool isUnlocked;

    public MapVo Map { get; private set; } = null!;

    public string randomId => Map.id;

    /// <summary>The id of the <see cref="Dungeon"/> row that is fought here.</summary>
    public int Level { get; private set; }

    public int Index { get; private set; }

    public string EnemyName { get; private set; } = "";

    public bool IsClouded => !isUnlocked && Cloud is not null;

    /// <summary>The saved entry of the enemy who holds the point; null once it is beaten.</summary>
    public MapInfo? EnemyEntry => (IsCity ? Save.playerVo.MapEnemyCityList : Save.playerVo.MapList).Find(Matches);

    private Transform? image => field ??= Transform.Find("Image");

    private WorldText? NameText => field ??= image?.Find("Name")?.Require<WorldText>();

    private Transform EnemyIcon => field ??= Transform.Find(nameof(EnemyIcon))!;

    private Transform? OwnIcon => field ??= Transform.Find(nameof(OwnIcon));

    private Transform? Cloud => field ??= Transform.Find(nameof(Cloud));

    /// <summary>Draws today's row, enemy and stage.</summary>
    public void DayInitId(int index)
    {
        Map = MapVo.Data[Id.GetRandomItem()];
        string name = NameData.Data[Rng.Range(1, NameData.Data.Count).ToText()].FirstName;
        SetInfo(index, int.Parse(Map.dungeon_level.GetRandomItem(), CultureInfo.InvariantCulture), name);
    }

    public void SetInfo(int index, int Level, string name)
    {
        (Index, this.Level, EnemyName) = (index, Level, name);
        NameText?.Text = NameData.Shown(name);
    }

    public void SetMapInfo(MapVo? mapInfo) => Map = mapInfo ?? Map;

    /// <summary>Shows a flag or a city as the enemy's or the player's.</summary>
    public void Init(bool isEnemy, MapVo? mapInfo)
    {
        SetMapInfo(mapInfo);
        SetActive(true);
        EnemyIcon.SetActive(isEnemy);
        image?.SetActive(isEnemy && IsCity);
        OwnIcon?.SetActive(!isEnemy && IsCity);
    }

    /// <summary>Shows a pickup with the picture of what it holds, ready to be tapped.</summary>
    public void SetAwardIcon(MapVo? mapVo)
    {
        SetMapInfo(mapVo);
        SetActive(true);
        GameUtils.CheckChild(EnemyIcon, "Contents")!.Require<SpriteRenderer>().Sprite = GameUtils.GetSprite(
            Map.icon_path
        );
        EnemyIcon.SceneObject.GetOrAddComponent<PolygonCollider2D>().Corners = Outline.Rectangle(pickupTouchSize);
    }

    /// <summary>Opens the point's dialog.</summary>
    public void OnOpenUI()
    {
        if (IsClouded)
        {
            game.ShowTips(Tip.CityUnderClouds);
        }
        else if (Map.type == MapVo.PickupType)
        {
            game.mapAwardUI.InIt(Map, Index, SceneObject);
        }
        else
        {
            game.mapBattleUI.InIt(Map, Level, this);
            UserDBKey.MapFinger.IsOn = true;
        }
    }

    public void UnlockAroundPoint() => AroundPoint.ForEach(neighbour => neighbour.UnlockSelf());

    /// <summary>Fades the point's clouds away.</summary>
    public void UnlockSelf()
    {
        if (!IsClouded)
            return;

        isUnlocked = true;
        var sprites = Cloud!.SceneObject.GetAllInChildren<SpriteRenderer>();
        var fade = Tween.Value(this, 1, 0, CloudFadeSeconds, SetAlpha);
        GameLoop.Ins.Delay(CloudFadeSeconds, () =>
        {
            fade.Kill();
            Cloud.SetActive(false);
            SetAlpha(1);
        });

        void SetAlpha(float alpha)
        {
            foreach (var sprite in sprites)
                sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }

    // By the row's id: an entry that was read from the save has a copy of the row.
    private bool Matches(MapInfo entry) =>
        (entry.indexPos, entry.Level, entry.mapVo.id, entry.Name) == (Index, Level, randomId, EnemyName);
}
