namespace Sevenfold.Screens;

/// <summary>The lucky wheel: a highlight races round the prizes, slows down, and stops on the one drawn.</summary>
public sealed class GachaUI : WheelUI
{
    /// <summary>The wait of a fast step.</summary>
    private const float startDur = 0.01f;

    /// <summary>How much longer each slow step waits than the one before.</summary>
    private const float durationVal = 0.005f;

    /// <summary>The pass over the first slot with which the run turns slow.</summary>
    private const int startLoopTime = 4;

    /// <summary>The whole laps of the slow phase.</summary>
    private const int loopTimes = 3;

    /// <summary>The highlight, a sibling of the slots.</summary>
    public Transform signNode = null!;
    public BtnClick btnDoGacha = null!;
    public BtnClick btnGetVideo = null!;
    public Label txtDoGacha = null!;
    public Label txtDoVideo = null!;

    private float m_time;
    private int m_playIdx;

    // Granted when the draw was paid for; the run only shows it.
    private List<GetBoxVo> prize = [];

    /// <summary>The lines of the current or the last prize, granted when its draw was paid for.</summary>
    public IReadOnlyList<GetBoxVo> Prize => prize;

    /// <summary>The slot on which the current or the last run ends.</summary>
    public int targetIndex { get; private set; }

    public bool m_isStart { get; private set; }

    /// <summary>The steps of the current or the last run: a slot, and the wait before the highlight moves there.</summary>
    public IReadOnlyList<(int index, float waitTime)> m_pieceList { get; private set; } = [];

    public override void ShowUI()
    {
        base.ShowUI();
        targetIndex = 0;
        setPostion(targetIndex);
        txtDoGacha.Text = Tips.Text(Tip.FreeSpin);
        txtDoVideo.Text = Tips.Text(Tip.VideoSpin);
    }

    public override void ResetUI()
    {
        btnDoGacha.SetActive(HasFreeDraw);
        btnGetVideo.SetActive(!HasFreeDraw);
    }

    public void onDoGachaClick() => Draw();

    public void GetVideoClick() => DrawByVideo();

    public void ClickClose() => Close();

    /// <summary>Grants the target's prize, and starts a run from the slot on which the last one ended to show it.</summary>
    public void DoGacha(int _targetIndex)
    {
        setPostion(targetIndex);
        m_pieceList = [.. PlanRun(targetIndex, getRightIndex(_targetIndex))];
        (targetIndex, m_playIdx, m_time, m_isStart) = (m_pieceList[^1].index, 0, 0, true);
        prize = game.GrantGacha(rewardList[targetIndex].gachaVo.id);
    }

    public void setPostion(int index) => signNode.LocalPosition = rewardList[index].Transform.LocalPosition;

    public int getRightIndex(int idx) => idx < rewardList.Length ? idx : 0;

    public void OnGachaFinish()
    {
        m_isStart = false;
        game.ShowGachaPrize(prize);
    }

    /// <summary>Draws the eye to the hero card, once a prize has been seen.</summary>
    public void OnGetReward()
    {
        foreach (var slot in rewardList)
            slot.ResetHeroCardH();
    }

    protected override void StartRun() => game.DoGacha();

    protected override void FirstFrame()
    {
        btnDoGacha.AddListener(onDoGachaClick);
        btnGetVideo.AddListener(GetVideoClick);
        btnClose.AddListener(ClickClose);
    }

    protected override void Update()
    {
        if (!m_isStart)
            return;

        m_time += Time.DeltaTime;
        if (m_playIdx == m_pieceList.Count)
        {
            OnGachaFinish();
        }
        else if (m_time >= m_pieceList[m_playIdx].waitTime)
        {
            m_time = 0;
            setPostion(m_pieceList[m_playIdx++].index);
        }
    }

    private IEnumerable<(int, float)> PlanRun(int from, int target)
    {
        int passes = 0;
        int slowSteps = 0;
        for (int slot = from; ; slot = getRightIndex(slot + 1))
        {
            if (slot == 0)
                passes++;
            yield return (slot, passes < startLoopTime ? startDur : ++slowSteps * durationVal);
            if (slot == target && passes == startLoopTime + loopTimes)
                yield break;
        }
    }
}
