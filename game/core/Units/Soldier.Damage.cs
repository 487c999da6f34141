namespace Sevenfold.Core;

// Taking blows and dying.
public partial class Soldier
{
    private const float SecondsLyingDead = 2;

    // When the unit fell, while it lies dead. It clears itself away from its own frame, so a death allocates no call.
    private float? fellAt;

    /// <summary>Where the unit is on the screen.</summary>
    protected Vector3 ScreenPosition => Camera.Main?.WorldToScreen(Transform.Position) ?? Vector3.Zero;

    public virtual bool IsAlive() => Hp > 0;

    public virtual void BeAttacked(int amount)
    {
        // A missile may land after its target has been cleared from the field.
        if (Hp < 1 || !Exists)
            return;

        if (SoundManager.Instance.doShark)
            Vibration.VibratePop();
        IsStast = true;
        Hp -= amount;
        RushHpInfo();
        ShowHit();
        Game.instance.ShowJumpHp(ScreenPosition, amount);
        if (!IsBlue)
            WoundBoss(amount);
        if (Hp <= 0)
            Die();
    }

    private void WoundBoss(int amount)
    {
        if (Game.instance.bossGameUI is not { SceneObject.ActiveSelf: true } hud)
            return;

        // What a blow deals beyond a statue's last HP is not taken from the others.
        hud.CurrentHP -= amount + Math.Min(0, Hp);
        BossRoster.Wound(this, amount);
    }

    private void Die()
    {
        if (!IsBlue)
            UserDBManager.Instance.OnSoldierKill();
        Message.defaultEvent.Post(BattleMessages.SoldierDead, this);
        Pause();
        body?.Enabled = false;
        SetSkillBtn(false);
        RemoveEffects();
        PlayOutOfFight(AnimationKey.Do_Dead);
        fellAt = Time.Now;
    }

    /// <summary>True once the unit has lain dead long enough and has been cleared away.</summary>
    private bool ClearedAway()
    {
        if (fellAt is not { } fell || Time.Now - fell < SecondsLyingDead)
            return false;

        fellAt = null;
        EntityPool.Free(this);
        return true;
    }

    private void RemoveEffects()
    {
        if (Transform.Find(UnitParts.Effects) is not { } effects)
            return;

        foreach (var effect in effects.Children)
        {
            int bracket = effect.Name.LastIndexOf('(');
            Game.instance.DeleteEffect(bracket < 0 ? effect.Name : effect.Name[..bracket], SceneObject);
        }
    }
}
