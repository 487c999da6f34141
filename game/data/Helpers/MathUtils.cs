using System.Globalization;

namespace Sevenfold.Data;

/// <summary>Money for display, random draws and small sums.</summary>
public static class MathUtils
{
    private const int Thousand = 1000;

    /// <summary>An amount as a label shows it: plain up to 1000, above that like "1.50k".</summary>
    public static string GetSimpleMoney(int money)
    {
        if (money <= Thousand)
            return Math.Max(0, money).ToString(CultureInfo.InvariantCulture);

        float amount = money;
        int unit = -1;
        for (; amount >= Thousand; unit++)
            amount /= Thousand;
        return string.Create(CultureInfo.InvariantCulture, $"{amount:F2}{DEFINE.GOLD_NUIT_ARR[unit]}");
    }

    /// <summary>A draw from <paramref name="min"/> up to, but never reaching, <paramref name="max"/>, rounded down.</summary>
    public static int GetRandomFloor(float min, float max) =>
        // In single precision a draw just below the upper bound can round up to it.
        (int)Math.Floor(min + ((double)max - min) * Rng.Value);

    public static int GetIntRangValue(int value, int min, int max) => value > max ? max : Math.Max(value, min);

    public static double GetDoubleRangValue(double value, double min, double max) =>
        value > max ? max : Math.Max(value, min);

    /// <summary>The degrees between where one object faces and where another stands.</summary>
    public static float GetAngle(SceneObject self, SceneObject target)
    {
        var facing = self.Transform.Forward;
        var toTarget = target.Transform.Position - self.Transform.Position;
        return float.RadiansToDegrees(
            MathF.Atan2(Vector3.Cross(facing, toTarget).Length(), Vector3.Dot(facing, toTarget))
        );
    }

    public static Vector3 GetV3Clone(Vector3 pos) => pos;

    /// <summary>A sum that stops at the ends of the 32-bit range instead of wrapping.</summary>
    public static int AddCapped(int value, long change) => int.CreateSaturating(value + change);
}
