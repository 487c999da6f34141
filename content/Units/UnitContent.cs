/*
 * Keeps one figure object for each kind of unit, in four groups, and enters them in the resource
 * library. The public name lists, Prepare and Register all read the same arrays, so a figure added
 * to an array reaches all that its group gets. Register stores only factories, keyed by folder and
 * Kind, and the models are built when those run. Prepare does costly work on the same objects
 * ahead of time, from a task that Workshop starts.
 */
namespace Sevenfold.Content;

/// <summary>Registers the templates of all units, their card portraits and the items that fly out of props.</summary>
public static class UnitContent
{
    public const string Folder = "Perfabs/soldier/";
    public const string PortraitFolder = "Texture/Card/";
    public const string NameFolder = "Texture/Name/";

    private static readonly Figure[] troops =
    [
        new Swordsman(),
        new Archer(),
        new ShieldBearer(),
        new Spearman(),
        new Mage(),
        new Knight(),
        new Assassin(),
        new Catapult(),
        new Bear(),
        new StoneGiant(),
        new Cyclops(),
        new DragonRider(),
    ];

    private static readonly Figure[] heroes = [new King(), new Poseidon(), new Zeus(), new Archangel()];
    /// <summary>
    /// The two statues share a class and differ by Kind, which keeps their library keys apart.
    /// </summary>
    private static readonly Figure[] lair =
    [
        new DemonLord(),
        new Gargoyle("leftdiaoxiang"),
        new Gargoyle("rightdiaoxiang"),
    ];
    private static readonly Figure[] props = [new GoldHoard(), new GreatOak(), new CrystalCrag()];

    public static IEnumerable<string> Troops => troops.Select(figure => figure.Kind);

    public static IEnumerable<string> Heroes => heroes.Select(figure => figure.Kind);

    /// <summary>The common soldiers, who come nine to a cell and so share one light mesh between the sides.</summary>
    internal static IEnumerable<string> Footmen => troops.OfType<Footman>().Select(figure => figure.Kind);

    /// <summary>The boss and its statues.</summary>
    public static IEnumerable<string> Lair => lair.Select(figure => figure.Kind);

    public static IEnumerable<string> Props => props.Select(figure => figure.Kind);

    internal static void Prepare()
    {
        // Figures are prepared in turn, so one that throws leaves those after it unprepared.
        foreach (var figure in (Figure[])[.. troops, .. heroes, .. lair, .. props])
            figure.Prepare();
    }

    internal static void Register(ResourceLibrary library)
    {
        foreach (var troop in troops)
        {
            // Each troop gets two templates, the enemy's under a prefixed key, but a single
            // portrait in the player's colour.
            AddUnit(troop, Palette.Player);
            AddUnit(troop, Palette.Enemy, EnemyCodes.Side);
            AddPortrait(troop, Palette.Player);
        }

        foreach (var hero in heroes)
        {
            // A hero has one template under one key, built to serve both sides.
            library.Add(Folder + hero.Kind, () => UnitTemplate.BuildForEitherSide(hero));
            AddPortrait(hero, Palette.Player);
        }

        foreach (var guardian in lair)
        {
            AddUnit(guardian, Palette.Enemy);
            AddPortrait(guardian, Palette.Enemy);
        }

        // Props get a template but no portrait.
        foreach (var prop in props)
            AddUnit(prop, Palette.Enemy);
        FlyingItems.Register(library);

        // The prefix goes into both the key and the template's name, so the two stay in step.
        void AddUnit(Figure figure, Color side, string prefix = "") =>
            library.Add(Folder + prefix + figure.Kind, () => UnitTemplate.Build(figure, prefix + figure.Kind, side));

        void AddPortrait(Figure figure, Color side) =>
            library.Add(PortraitFolder + figure.Kind, () => new Sprite(figure.Portray(side)));
    }
}
