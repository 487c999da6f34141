namespace Sevenfold.Data;

/// <summary>One kind of unit at one level; its id is the kind, "_" and the level.</summary>
[Config("GameDataConfig/SoldierVo")]
public sealed record SoldierVo : TableRow<SoldierVo>
{
    public override string id { get; init; } = "";

    /// <summary>Troop-kind code, which ties the unit to its <see cref="SoldierBookVo"/> row.</summary>
    public int bingzhongType { get; init; }
    public int level { get; init; }
    public string name_icon { get; init; } = "";
    public string name { get; init; } = "";

    /// <summary>Tip with the display name.</summary>
    public int nameid { get; init; }
    public int quality { get; init; }
    public int hp { get; init; }

    /// <summary>A <see cref="SoldierType"/>.</summary>
    public int type { get; init; }

    /// <summary>The highest level that a hero can be raised to.</summary>
    public int limite_level { get; init; }

    /// <summary>Hero cards needed to leave this level.</summary>
    public int prices_num { get; init; }

    /// <summary>Gold needed to leave this level.</summary>
    public int gold_num { get; init; }
    public float scale { get; init; }
    public float defense { get; init; }
    public string passive_skill { get; init; } = "";
    public string active_skill { get; init; } = "";
    public int aim_type { get; init; }
    public int attack_type { get; init; }
    public float attack_range { get; init; }

    /// <summary>The most targets that one blow hits.</summary>
    public float Max_range { get; init; }
    public float attack_speed { get; init; }
    public float move_speed { get; init; }
    public int attack { get; init; }
    public string perfab_path { get; init; } = "";
    public string icon_hero_bar { get; init; } = "";
    public string icon_hero_skill { get; init; } = "";

    /// <summary>0 when the hero may join the line-up.</summary>
    public int do_fight { get; init; }
    public string soldier_type { get; init; } = "";
    public string behavior_path { get; init; } = "";

    /// <summary>Units on one board cell.</summary>
    public int hero_num { get; init; }

    /// <summary>The <see cref="SoldierType"/> of what a cell with this id holds.</summary>
    public int card_type { get; init; }

    /// <summary>The row with its stats multiplied and cut to whole numbers; the shared row for a factor of 1.</summary>
    public static SoldierVo? GetById(string id, float multiple)
    {
        const float tolerance = 0.001f;

        var row = GetById(id);
        if (row is null || MathF.Abs(multiple - 1) < tolerance)
            return row;

        return row with
        {
            hp = (int)(row.hp * multiple),
            defense = (int)(row.defense * multiple),
            attack_range = (int)(row.attack_range * multiple),
            Max_range = (int)(row.Max_range * multiple),
            move_speed = (int)(row.move_speed * multiple),
            attack = (int)(row.attack * multiple),
        };
    }
}
