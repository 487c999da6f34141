namespace Sevenfold.Screens;

/// <summary>A second wheel, with a turning pointer. No button leads to it; its draws run on the lucky wheel.</summary>
public sealed class TurnTableUI : WheelUI
{
    public const float SectorDegrees = 45;
    public const float FirstSectorStart = 10;

    private const float SpinSeconds = 3;
    private const float LeastSpeed = 1000;
    private const float MostSpeed = 2000;
    private const int SlotOfOtherAngles = 2;

    /// <summary>The slot of each sector, anticlockwise from <see cref="FirstSectorStart"/>.</summary>
    private static readonly int[] sectorSlots = [3, 2, 4, 2, 3, 2, 4, 5];

    public BtnClick btnFree = null!;
    public BtnClick btnVideo = null!;
    public Label txtFree = null!;
    public Label txtVideo = null!;
    public Transform PointerTran = null!;

    /// <summary>The prizes painted on the sectors.</summary>
    public TurnTableItem[] sectors = [];

    private float pointerAngle;

    /// <summary>Told the slot under the pointer when the pointer comes to rest.</summary>
    public Action<int>? FinalAction { get; set; }

    /// <summary>Degrees a second, at the start of a spin.</summary>
    public float rotateSpeed { get; private set; } = (LeastSpeed + MostSpeed) / 2;

    /// <summary>Seconds left of the spin.</summary>
    public float lastTime { get; private set; }

    public int finalItemIndex => GetFinalRewardIndex(pointerAngle);

    /// <summary>The slot under the pointer at an angle, which may be up to one turn out of range.</summary>
    public static int GetFinalRewardIndex(float angle)
    {
        if (Math.Abs(angle) > 360)
            angle -= MathF.CopySign(360, angle);
        return angle is >= 0 and < 360
            ? sectorSlots[(int)((angle - FirstSectorStart + 360) % 360 / SectorDegrees)]
            : SlotOfOtherAngles;
    }

    public static int GetTurnTableRandomIndex() => game.GetGachaRandomIndex();

    public override void ShowUI()
    {
        base.ShowUI();
        lastTime = SpinSeconds;
        txtFree.Text = Tips.Text(Tip.FreeSpin);
        txtVideo.Text = Tips.Text(Tip.VideoSpin);
        foreach (var (sector, slot) in sectors.Zip(sectorSlots))
            sector.ResetItem(slot);
    }

    public override void ResetUI()
    {
        btnFree.SetActive(HasFreeDraw);
        btnVideo.SetActive(!HasFreeDraw);
    }

    public void OnFreeClick() => Draw();

    public void OnVideoClick() => DrawByVideo();

    public void OnCloseClick() => Close();

    public void InitTurnAngle()
    {
        rotateSpeed = Rng.Range(LeastSpeed, MostSpeed);
        Time.Scale = 1;
    }

    // The lucky wheel runs only while it is shown, and this screen would hide it.
    protected override void StartRun()
    {
        Hide();
        game.gachaUI.ShowUI();
        game.gachaUI.DoGacha(GetTurnTableRandomIndex());
    }

    protected override void FirstFrame()
    {
        btnFree.AddListener(OnFreeClick);
        btnVideo.AddListener(OnVideoClick);
        btnClose.AddListener(OnCloseClick);
    }

    protected override void Update()
    {
        if (lastTime <= 0)
            return;

        pointerAngle = (pointerAngle + rotateSpeed * lastTime / SpinSeconds * Time.DeltaTime) % 360;
        PointerTran.LocalEulerAngles = new Vector3(0, 0, pointerAngle);
        lastTime -= Time.DeltaTime;
        if (lastTime <= 0)
            FinalAction?.Invoke(finalItemIndex);
    }
}
