namespace Sevenfold.Core;

/// <summary>A comparison: greater, less, equal, at least, at most or unequal.</summary>
public enum JudgmentEnum
{
    大于,
    小于,
    等于,
    大于等于,
    小于等于,
    不等,
}

/// <summary>Compares one of the unit's numbers with a value.</summary>
public sealed class CheckProperty : ConditionTask
{
    private const float Tolerance = 0.001f;

    public PropertyType Type;
    public JudgmentEnum Judgment;
    public Shared<int> Value = 0;

    private IProperty property = null!;

    protected override void Loaded() => property = this.FindProperties();

    protected override TreeStatus Tick()
    {
        float excess = property.GetPropertyValue(Type) - Value.Value;
        return SuccessIf(
            Judgment switch
            {
                JudgmentEnum.大于 => excess > 0,
                JudgmentEnum.小于 => excess < 0,
                JudgmentEnum.等于 => MathF.Abs(excess) < Tolerance,
                JudgmentEnum.大于等于 => excess >= 0,
                JudgmentEnum.小于等于 => excess <= 0,
                _ => excess != 0,
            }
        );
    }
}
