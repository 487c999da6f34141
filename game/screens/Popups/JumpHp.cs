namespace Sevenfold.Screens;

/// <summary>The damage of one blow, beside the others' and never over them.</summary>
public sealed class JumpHp() : JumpPopup(moveDis: 80, growSeconds: 0.2f, fadeSeconds: 0.1f)
{
    public Label txtHp = null!;

    public void PlayJumpAni(Vector3 position, int hp)
    {
        txtHp.ShowNumber(hp, "-");
        var letters = Vector2.Min(txtHp.PreferredSize ?? Rect.Size, Rect.Size);
        Launch(position, PerfabManager.Instance.DamageRoom, letters);
    }

    protected override void SetAlpha(float alpha) => txtHp.Tint = Color.White.WithAlpha(alpha);

    protected override void ReturnToPool() => PerfabManager.Instance.RemoveHp(this);
}
