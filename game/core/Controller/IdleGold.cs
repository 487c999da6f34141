namespace Sevenfold.Core;

/// <summary>What a castle has earned in a number of seconds. It pays in whole chunks, until its store is full.</summary>
public readonly record struct IdleGold(UpCastle Castle, float Seconds)
{
    public int Collectable => Chunks * Chunk;

    /// <summary>How far the next chunk has come, from 0 to 1; 1 when the store is full.</summary>
    public float Progress => Chunks < Castle.circle ? Accrued % Chunk / Chunk : 1;

    private float Accrued => Seconds * Castle.gold_speed;

    private int Chunk => Castle.gold_max / Castle.circle;

    private int Chunks => (int)Math.Min(Accrued / Chunk, Castle.circle);

    /// <summary>The seconds with which accrual starts again: a small remainder carries over, a full store leaves none.</summary>
    public float SecondsLeftAfterTaking(int gold)
    {
        float remainder = Accrued - gold;
        bool carriesOver = gold < Castle.gold_max && remainder > 0 && remainder * Castle.gold_speed < Chunk;
        return carriesOver ? remainder / Castle.gold_speed : 0;
    }
}
