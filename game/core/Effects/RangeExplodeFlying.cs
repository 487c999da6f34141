namespace Sevenfold.Core;

/// <summary>A missile that blasts the place where it lands.</summary>
public sealed class RangeExplodeFlying : FlyingObj
{
    public void Init(Transform? target, string effect, int damage, ExplodeRange range, float speed, bool autoDestroy) =>
        Init(target, speed, autoDestroy, () => RangeExplode.Explode(Transform.Position, range, damage, effect));
}
