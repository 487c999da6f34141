namespace Sevenfold.Pilot;

// The world map.
public sealed partial class Player
{
    private const float LongestSwipe = 300;
    private const int MostSwipes = 20;

    /// <summary>Goes from the castle to the world map.</summary>
    public void OpenMap()
    {
        Tap(Game.mainUI.MapBtn);
        Settle();
    }

    /// <summary>Drags the map until a point is near the middle of the screen, or the map goes no further.</summary>
    public void PanTo(MapWarPoint point)
    {
        for (int swipe = 0; swipe < MostSwipes; swipe++)
        {
            var offset = Screen.Area.Center - PointOf(point.SceneObject);
            if (offset.Length() < LongestSwipe / 3)
                return;
            Drag(
                Screen.Area.Center,
                Screen.Area.Center + offset.Normalized() * Math.Min(offset.Length(), LongestSwipe)
            );
        }
    }

    /// <summary>Pans to a point and taps it.</summary>
    public void TapOnMap(MapWarPoint point)
    {
        PanTo(point);
        Tap(point);
    }
}
