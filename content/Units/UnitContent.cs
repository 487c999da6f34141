namespace Sevenfold.Content;

/// <summary>Registers the templates of all units, their card portraits and the items that fly out of props.</summary>
public static class UnitContent
{
    public const string Folder = "Perfabs/soldier/";
    public const string PortraitFolder = "Texture/Card/";

    /// <summary>Before a troop's kind, names its template in the enemy's colour.</summary>
    public const string EnemyPrefix = "Red";

    private static readonly Figure[] troops =
    [
        .. Stand(
            "daobing gongjianshou dunbing qiangbing fashi qishi cike toushiche juxiong shitouren duyanjuren qilong"
        ),
    ];
    private static readonly Figure[] heroes = [.. Stand("jiansheng bosaidong zhousi tianshi")];
    private static readonly Figure[] lair = [.. Stand("boss leftdiaoxiang rightdiaoxiang")];
    private static readonly Figure[] props = [.. Stand("coin wood diamond")];

    private static IEnumerable<Figure> Stand(string kinds) => kinds.Split(' ').Select(kind => new Axeman(kind));

    public static IEnumerable<string> Troops => troops.Select(figure => figure.Kind);

    public static IEnumerable<string> Heroes => heroes.Select(figure => figure.Kind);

    /// <summary>The boss and its statues.</summary>
    public static IEnumerable<string> Lair => lair.Select(figure => figure.Kind);

    public static IEnumerable<string> Props => props.Select(figure => figure.Kind);

    public static void Register(ResourceLibrary library)
    {
        foreach (var troop in troops)
        {
            AddUnit(troop, Livery.Player);
            AddUnit(troop, Livery.Enemy, EnemyPrefix);
            AddPortrait(troop, Livery.Player);
        }

        foreach (var hero in heroes)
        {
            library.Add(Folder + hero.Kind, () => UnitTemplate.BuildForEitherSide(hero));
            AddPortrait(hero, Livery.Player);
        }

        foreach (var guardian in lair)
        {
            AddUnit(guardian, Livery.Enemy);
            AddPortrait(guardian, Livery.Enemy);
        }

        foreach (var prop in props)
            AddUnit(prop, Livery.Enemy);
        FlyingItems.Register(library);

        void AddUnit(Figure figure, Color side, string prefix = "") =>
            library.Add(Folder + prefix + figure.Kind, () => UnitTemplate.Build(figure, prefix + figure.Kind, side));

        void AddPortrait(Figure figure, Color side) =>
            library.Add(PortraitFolder + figure.Kind, () => new Sprite(figure.Portray(side)));
    }
}
