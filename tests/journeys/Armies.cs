namespace Sevenfold.Journeys;

/// <summary>Boards that settle a battle one way or the other, however the tables are tuned.</summary>
internal static class Armies
{
    public static (string Cell, string Card)[] Strong =>
        [("gezi_2", "daobing_12"), ("gezi_3", "daobing_12"), ("gezi_4", "dunbing_12"), ("gezi_10", "gongjianshou_12")];

    public static (string Cell, string Card)[] Weak => [("gezi_3", "daobing_1")];
}
