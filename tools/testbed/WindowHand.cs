using System.Globalization;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Testbed;

/// <summary>A hand on the mouse and an eye on the game's window. Points are in the game's screen space.</summary>
public sealed class WindowHand
{
    private readonly VirtualDisplay display;
    private readonly string id;
    private (int X, int Y, int Width, int Height) frame;

    /// <summary>Finds the window, which must be open.</summary>
    public WindowHand(VirtualDisplay display)
    {
        this.display = display;
        id = display.Xdotool($"search --name \"^{GameWindow.Title}$\"");
        Measure();
    }

    public void Click(Vector2 point) => display.Xdotool($"{Move(point)} click 1");

    /// <summary>Clicks at a point a number of times, as quickly after one another as asked, as one command.</summary>
    public void Click(Vector2 point, int times, TimeSpan between) =>
        display.Xdotool($"{Move(point)} click --repeat {times} --delay {(int)between.TotalMilliseconds} 1");

    public void Press(Vector2 point) => display.Xdotool($"{Move(point)} mousedown 1");

    public void MoveTo(Vector2 point) => display.Xdotool(Move(point));

    public void Release(Vector2 point) => display.Xdotool($"{Move(point)} mouseup 1");

    public void Drag(Vector2 from, Vector2 to) => display.Xdotool($"{Move(from)} mousedown 1 {Move(to)} mouseup 1");

    public void Focus() => Manage("windowfocus");

    /// <summary>Gives the keyboard to the root window, as a click on another program would take it away.</summary>
    public void Unfocus() => display.Xdotool("search --maxdepth 0 --name \"\" windowfocus --sync");

    /// <summary>Does to the window what a desktop would, by xdotool's name for it: "windowsize", "windowunmap".</summary>
    public void Manage(string command, string arguments = "")
    {
        display.Xdotool($"{command} --sync {id} {arguments}");
        Measure();
    }

    public Color ColorAt(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return display.ColorAt(x, y);
    }

    private string Move(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return $"mousemove {x} {y}";
    }

    private (int X, int Y) PixelOf(Vector2 point)
    {
        var view = Viewport.Letterbox(frame.Width, frame.Height);
        var inside = new Vector2(view.X, view.Y) + point * view.Scale;
        return (frame.X + (int)inside.X, frame.Y + frame.Height - (int)inside.Y);
    }

    private void Measure()
    {
        var figures = display
            .Xdotool($"getwindowgeometry --shell {id}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        frame = (figures["X"], figures["Y"], figures["WIDTH"], figures["HEIGHT"]);
    }
}
