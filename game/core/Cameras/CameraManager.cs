/*
 * Moves the main camera between anchor objects placed in the scene, one for each view. SetCamera
 * is the way in: it records the view, suits the board to it, then starts a position tween and a
 * rotation tween together. Game hides its floating numbers when the journey starts and shows them
 * again when the rotation tween completes. The recorded view also decides which pan and zoom
 * limits the other half of the class applies.
 */
namespace Sevenfold.Core;

/// <summary>The rig of the main camera: it travels between an anchor for each view, and pans and zooms in battles.</summary>
public sealed partial class CameraManager : Utils.MonoSingleton<CameraManager>
{
    private const float TravelSeconds = 1;
    private const float BossCloseUpSeconds = 2;

    public SceneObject mainNode = null!;
    public SceneObject gameNode = null!;
    public SceneObject enemyNode = null!;
    public SceneObject armyNode = null!;
    public SceneObject bossNode = null!;
    public SceneObject bossNode_2 = null!;
    public SceneObject BarracksNode = null!;

    /// <summary>The plane under the world, tinted for each place.</summary>
    public MeshRenderer Plane = null!;

    /// <summary>
    /// Kept between frames because it remembers that two fingers were down.
    /// </summary>
    private readonly CameraGestures gestures = new();

    public Camera myCamera => Require<Camera>();

    public CameraType currentTarget { get; private set; }

    /// <summary>Travels to a view's anchor, and shows or hides the board to suit it.</summary>
    public void SetCamera(CameraType type)
    {
        var game = Game.instance;
        game.mainUI.RefreshUnLockHero(type);
        // Stored before the journey begins, so readers see the destination while the camera is
        // still on its way.
        currentTarget = type;
        ShowBoard(game, type);
        PerfabManager.Instance.ClearJump();
        game.ChangeMainCameraStart();

        // An earlier journey that outlasted this one would leave the camera in the wrong place.
        Transform.KillTweens();
        var anchor = AnchorOf(type).Transform;
        float seconds = type == CameraType.Boss_2 ? BossCloseUpSeconds : TravelSeconds;
        Transform.TweenPosition(anchor.Position, seconds).WithEase(Ease.Linear);
        // Only this tween carries the callback; the position tween has the same length, so both
        // are done by then.
        Transform
            .TweenRotation(anchor.EulerAngles, seconds)
            .WithEase(Ease.Linear)
            .OnComplete(game.ChangeMainCameraFinish);
    }

    public void ChangeMainCamera() => SetCamera(currentTarget == CameraType.Main ? CameraType.Enemy : CameraType.Main);

    public void SharkCamera() => Transform.ShakePosition(1, Vector3.One);

    /// <summary>
    /// A name not listed takes the last colour, as the castle's does when SetCastleShow passes it.
    /// </summary>
    public void SetSceneColor(string SceneName) =>
        Plane.Color = SceneName switch
        {
            "scene_xue" => Color.FromBytes(35, 185, 253, 128),
            "scene_fuben2" => Color.FromBytes(0, 2, 94, 128),
            "scene_fuben1" => Color.FromBytes(255, 122, 1, 128),
            "scene_huo" => Color.FromBytes(128, 9, 45, 128),
            "scene_tu" => Color.FromBytes(9, 0, 255, 128),
            "scene_hai" => Color.FromBytes(40, 130, 243, 128),
            "scene_lv" => Color.FromBytes(9, 28, 128, 128),
            "boss" => Color.FromBytes(128, 9, 66, 128),
            "scene_lv2" => Color.FromBytes(1, 109, 183, 128),
            "scene_sha" => Color.FromBytes(138, 1, 255, 128),
            _ => Color.FromBytes(43, 1, 255, 146),
        };

    protected override void Update()
    {
        if (currentTarget == CameraType.Main && TutorialManager.Instance.isFinish && !Game.instance.IsHaveOpenUI())
            gestures.Steer(this);
    }

    /// <summary>
    /// Fight views switch off only the cells' renderers and leave geziSoldierBlue as it was: going
    /// from Army to Game keeps it active. Main does the reverse, hiding it and leaving the
    /// renderers alone.
    /// </summary>
    private static void ShowBoard(Game game, CameraType type)
    {
        bool arranging = type is CameraType.Army or CameraType.Barracks;
        game.delectCard.SetActive(arranging);
        if (type == CameraType.Main)
        {
            game.geziSoldierBlue.SetActive(false);
            return;
        }

        if (arranging)
            game.geziSoldierBlue.SetActive(true);
        foreach (var cell in game.gridList)
            cell.Require<MeshRenderer>().Enabled = arranging;
    }

    /// <summary>
    /// A new view needs an arm here before it is passed to SetCamera, since an unmatched one such
    /// as None throws.
    /// </summary>
    private SceneObject AnchorOf(CameraType type) =>
        type switch
        {
            CameraType.Main => mainNode,
            CameraType.Game => gameNode,
            CameraType.Enemy => enemyNode,
            CameraType.Army => armyNode,
            CameraType.Boss => bossNode,
            CameraType.Boss_2 => bossNode_2,
            CameraType.Barracks => BarracksNode,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The view has no anchor."),
        };
}
