namespace Sevenfold.Core;

/// <summary>A number of a unit, named like the property that holds it.</summary>
public enum PropertyType
{
    Hp,
    Speed,
}

/// <summary>How a number is changed: add, subtract, multiply, divide or set.</summary>
public enum CalcEnum
{
    加,
    减,
    乘,
    除,
    等,
}
