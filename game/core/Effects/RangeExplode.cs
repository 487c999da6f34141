/*
 * Deals the same damage to each damageable collider found in a ball or box. Explode either blasts
 * at once or plays an effect and schedules Blast for the effect's damage time. Victims are looked
 * up only when Blast runs, so units that have left by then are spared.
 */
namespace Sevenfold.Core;

/// <summary>Blasts an area, hurting the units of both sides alike.</summary>
public static class RangeExplode
{
    /// <summary>
    /// The buffer's length caps the colliders that one blast can hit.
    /// </summary>
    private const int MostVictims = 50;
    private const float ExtraHeight = 5;

    private static readonly LayerMask damageableLayer = LayerMask.Of("Hero", Soldier.LayerName);
    private static readonly EngineLocal<Collider[]> colliders = new(() => new Collider[MostVictims]);

    /// <param name="effect">The path of a <see cref="ParticlesPlayer"/> that times the blast; empty to blast at once.</param>
    public static void Explode(Vector3 pos, ExplodeRange range, int damage, string? effect)
    {
        if (string.IsNullOrEmpty(effect))
        {
            Blast(pos, range, damage);
            return;
        }

        var player = Assets.Instantiate<ParticlesPlayer>(effect);
        player.Transform.Position = pos;
        player.PlayParticle();
        GameLoop.Ins.Delay(player.CauseDamageTime, () => Blast(pos, range, damage));
    }

    private static void Blast(Vector3 center, ExplodeRange range, int damage)
    {
        var buffer = colliders.Value;
        // These are half extents: a range of 3 gives a box 6 wide and 16 tall.
        var halfSize = new Vector3(range.Range) + Vector3.UnitY * ExtraHeight;
        int count = range.Shape switch
        {
            ExplodeShape.Sphere => Collisions.OverlapSphere(center, range.Range, buffer, damageableLayer),
            ExplodeShape.Cube => Collisions.OverlapBox(center, halfSize, buffer, damageableLayer),
            _ => 0,
        };
        // Entries past count may be left from an earlier blast.
        foreach (var collider in buffer.AsSpan(0, count))
            collider.Get<IDamageable>()?.BeAttacked(damage);
    }
}
