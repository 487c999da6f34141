namespace Sevenfold.Data;

/// <summary>A point of the world map.</summary>
[Config("GameDataConfig/MapVo")]
public sealed record MapVo : TableRow<MapVo>
{
    public const int PickupType = 5;

    public override string id { get; init; } = "";

    /// <summary>Tip with the point's name.</summary>
    public int name { get; init; }
    public string beizhu { get; init; } = "";

    /// <summary><see cref="PickupType"/> for a reward point, anything else for a battle.</summary>
    public int type { get; init; }
    public List<int> pos { get; init; } = [];
    public float size { get; init; }

    /// <summary>The <see cref="Dungeon"/> rows from which each day's battle is drawn.</summary>
    public List<string> dungeon_level { get; init; } = [];
    public List<int> recommend_level { get; init; } = [];
    public string model_path { get; init; } = "";

    /// <summary>A <see cref="MapAward_Type"/> for each of <see cref="reward_num"/>.</summary>
    public List<int> reward_type { get; init; } = [];
    public List<int> reward_num { get; init; } = [];
    public int map_max_resources { get; init; }
    public string scene_name { get; init; } = "";
    public string icon_path { get; init; } = "";
    public int Unlocklevel { get; init; }
    public string Effect_Path { get; init; } = "";

    /// <summary>How much of one currency the point pays.</summary>
    public int RewardOf(MapAward_Type kind) =>
        reward_type.Zip(reward_num).Where(reward => reward.First == (int)kind).Sum(reward => reward.Second);
}
