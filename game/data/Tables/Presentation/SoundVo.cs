namespace Sevenfold.Data;

/// <summary>A sound; its id is a <see cref="SoundKey"/>.</summary>
[Config("GameDataConfig/SoundVo")]
public sealed record SoundVo : TableRow<SoundVo>
{
    public override string id { get; init; } = "";
    public string info { get; init; } = "";
    public string path { get; init; } = "";
    public float volume { get; init; }
    public int loop { get; init; }
}
