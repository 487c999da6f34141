namespace Sevenfold.Screens;

/// <summary>The price of a sold card. Starting it is what credits the gold.</summary>
public sealed class JumpGold() : JumpPopup(moveDis: 40, growSeconds: 0.5f, fadeSeconds: 0.2f)
{
    public Label txtGold = null!;
    public Picture img = null!;

    public void PlayJumpAni(Vector3 position, int gold)
    {
        txtGold.Text = "+" + MathUtils.GetSimpleMoney(gold);
        Launch(position);
        UserDBManager.Instance.AddGold(gold);
    }

    protected override void SetAlpha(float alpha)
    {
        FadeLetters(txtGold, alpha);
        img.Tint = Color.White.WithAlpha(alpha);
    }

    protected override void ReturnToPool() => PerfabManager.Instance.RemoveJump(this);
}
