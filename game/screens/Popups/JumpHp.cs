namespace Sevenfold.Screens;

/// <summary>The damage of one blow, beside the others' and never over them.</summary>
public sealed class JumpHp() : JumpPopup(moveDis: 80, growSeconds: 0.2f, fadeSeconds: 0.1f)
{
    public Label txtHp = null!;

    public void PlayJumpAni(Vector3 position, int hp)
    {
        txtHp.ShowNumber(hp, "-");
        Launch(position, PerfabManager.Instance.FloatingRoom, LettersOf(txtHp));
    }

    protected override void SetAlpha(float alpha) => FadeLetters(txtHp, alpha);

    protected override void ReturnToPool() => PerfabManager.Instance.RemoveHp(this);
}
