namespace Sevenfold.Content;

/// <summary>The map's flat pictures, from back to front.</summary>
internal static class MapOrder
{
    public const int Plate = 0;
    public const int OnPlate = 1;
    public const int Cloud = 2;
    public const int Lock = 3;
    public const int Finger = 4;
}
