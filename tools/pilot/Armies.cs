namespace Sevenfold.Pilot;

/// <summary>Boards that settle a battle one way or the other, however the tables are tuned.</summary>
public static class Armies
{
    public static (string Cell, string Card)[] Strong =>
        [("gezi_2", "daobing_12"), ("gezi_3", "daobing_12"), ("gezi_4", "dunbing_12"), ("gezi_10", "gongjianshou_12")];

    public static (string Cell, string Card)[] Weak => [("gezi_3", "daobing_1")];

    /// <summary>A few squads of every kind and a hero, three rows deep.</summary>
    public static (string Cell, string Card)[] Mixed =>
        [
            ("gezi_2", "dunbing_3"),
            ("gezi_3", "daobing_5"),
            ("gezi_4", "dunbing_3"),
            ("gezi_8", "qishi_2"),
            ("gezi_10", "jiansheng_1"),
            ("gezi_12", "qiangbing_4"),
            ("gezi_16", "gongjianshou_4"),
            ("gezi_18", "fashi_3"),
        ];

    /// <summary>A rank of each kind on every other cell of the front five rows, for a melee as thick as they come.</summary>
    public static (string Cell, string Card)[] Crowd =>
        [
            .. Enumerable
                .Range(0, 35)
                .Where(cell => cell % 7 is > 0 and < 6 && cell % 2 == 1)
                .Select(cell => ($"gezi_{cell}", crowdRanks[cell / 7])),
        ];

    private static readonly string[] crowdRanks =
    [
        "dunbing_4",
        "daobing_4",
        "qiangbing_4",
        "qishi_3",
        "gongjianshou_4",
    ];
}
