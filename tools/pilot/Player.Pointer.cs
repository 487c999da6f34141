namespace Sevenfold.Pilot;

// The pointer. Everything goes through hit testing, so what is covered or off the screen cannot be pressed.
public sealed partial class Player
{
    private const float Patience = 5;
    private const int DragFrames = 6;
    private const int MostNotches = 60;
    private const float SecondsANotch = 0.25f;

    /// <summary>How long a quick click holds the button down.</summary>
    public const float ClickHold = 0.08f;

    /// <summary>Clicks an object, once it can be reached.</summary>
    /// <param name="name">Its name, after any names of its ancestors that tell it apart: "ShopUI/btnClose".</param>
    public void Tap(string name) => Tap(Reach(name));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Component target) => Tap(Reach(target.SceneObject.Path, () => [target.SceneObject]));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Double-clicks an object as a hand does, on the clock rather than by frames.</summary>
    /// <param name="gap">Seconds from letting go after the first click to pressing for the second.</param>
    /// <param name="hold">Seconds that each click is held down.</param>
    public void DoubleTap(string name, float gap, float hold = ClickHold) => Clicks(Reach(name), gap, hold, count: 2);

    /// <summary>Clicks a point a number of times, each held a while and each a while after the last, then waits until all are served.</summary>
    public void Clicks(Vector2 point, float gap, float hold = ClickHold, int count = 1)
    {
        for (int click = 0; click < count; click++)
        {
            if (click > 0)
                Host.Pass(gap);
            Host.Input.PressMouse(point);
            Host.Pass(hold);
            Host.Input.ReleaseMouse(point);
        }
        WaitUntil(() => Host.Input.IsEmpty);
        Host.Step(2);
    }

    /// <summary>Drags from one object to another: cells, the sell zone, or parts of a screen.</summary>
    /// <param name="holdSeconds">How long the pointer rests after going down.</param>
    public void Drag(string from, string to, float holdSeconds = 0)
    {
        Settle();
        Drag(Reach(from), PointOf(Find(to)), holdSeconds);
    }

    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        Press(from);
        Wait(holdSeconds);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        // A click of its own, as a person makes one: never the second half of a double-click.
        Host.Input.PressMouse(point, clicks: 1);
        Host.Step();
    }

    /// <summary>Moves the pointer over a few frames.</summary>
    public void MoveTo(Vector2 point)
    {
        var from = Mouse.Position;
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Host.Input.MoveMouse(Vector2.Lerp(from, point, (float)frame / DragFrames));
            Host.Step();
        }
    }

    public void Release()
    {
        Host.Input.ReleaseMouse(Mouse.Position);
        Host.Step(2);
    }

    /// <summary>Turns the wheel over a control's list, if it is in one, until the control can be reached.</summary>
    public void ScrollTo(Component control)
    {
        var list = control.SceneObject.GetInParents<ScrollView>();
        for (int notch = 0; notch < MostNotches && list is not null && !IsReachable(control.SceneObject); notch++)
        {
            var middle = list.Viewport.ScreenBounds.Center;
            Host.Input.MoveMouse(middle);
            Host.Input.TurnWheel(Math.Sign(PointOf(control.SceneObject).Y - middle.Y));
            Wait(SecondsANotch);
        }
    }

    /// <summary>Waits, as a person would, until the named object can be pressed, and tells where.</summary>
    public Vector2 Aim(string name) => Reach(name);

    /// <summary>Whether a click would reach the named object now.</summary>
    public bool CanTap(string name) => FindAll(name).Any(IsReachable);

    /// <summary>Whether a click on the middle of the object would reach it now.</summary>
    public static bool IsReachable(SceneObject target)
    {
        var point = PointOf(target);
        if (!target.ActiveInHierarchy || !Screen.Area.Contains(point))
            return false;

        var hit = UiInput.HitTest(point);
        return target.Transform is UiRect ? hit?.Transform.IsWithin(target.Transform) == true : hit is null;
    }

    /// <summary>The middle of an object on the screen, whether it is part of the UI or of the world.</summary>
    public static Vector2 PointOf(SceneObject target)
    {
        if (target.Transform is UiRect rect)
            return rect.ScreenBounds.Center;

        var camera = SceneObject
            .FindComponents<Camera>()
            .Where(camera => camera is { IsRunning: true, Target: null })
            .MaxBy(camera => camera.Priority);
        return camera!.WorldToScreen(target.Transform.ToWorld(target.Get<BoxCollider>()?.Center ?? Vector3.Zero)).XY();
    }

    private Vector2 Reach(string name) => Reach(name, () => FindAll(name));

    private Vector2 Reach(string name, Func<IEnumerable<SceneObject>> candidates)
    {
        for (float waited = 0; waited < Patience; waited += Host.FrameTime)
        {
            // Like a person, the player does not aim at something that is still moving.
            if (candidates().FirstOrDefault(IsReachable) is not { } target)
            {
                Host.Step();
                continue;
            }

            // Nor at what has only just come under the pointer, which would not take the press.
            var point = PointOf(target);
            Host.Step();
            if (IsReachable(target) && Vector2.Distance(point, PointOf(target)) < 1 && !Host.IsNewcomerAt(point))
                return point;
        }

        string obstacle = candidates().FirstOrDefault() is { ActiveInHierarchy: true } covered
            ? $"at {PointOf(covered)} the pointer meets {UiInput.HitTest(PointOf(covered))?.SceneObject.Path ?? "no UI"}"
            : "it is not shown";
        throw new InvalidOperationException($"The player cannot press {name}: {obstacle}.");
    }
}
