namespace Sevenfold.Core;

/// <summary>Changes one of the unit's numbers.</summary>
public sealed class ChangeProperty : ActionTask
{
    public PropertyType Type;
    public CalcEnum Calc;
    public Shared<int> Value = 0;

    protected override void Started() => this.FindProperties()?.ChangeProperty(Type, Calc, Value.Value);
}
