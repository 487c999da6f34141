namespace Sevenfold.Pilot;

// The pointer. Everything goes through hit testing, so what is covered or off the screen cannot be pressed.
public sealed partial class Player
{
    private const float Patience = 5;
    private const int DragFrames = 6;
    private const int MostNotches = 60;
    private const float SecondsANotch = 0.25f;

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

    /// <summary>Clicks an object twice, with a number of frames between the two clicks.</summary>
    /// <param name="framesBetween">Too few for the first click to be served and shown make a double-click faster than the frames.</param>
    public void DoubleTap(string name, int framesBetween = 0)
    {
        var point = Reach(name);
        Host.Input.PressMouse(point);
        Host.Input.ReleaseMouse(point);
        Host.Step(framesBetween);
        Host.Input.PressMouse(point);
        Host.Input.ReleaseMouse(point);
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
        Host.Input.PressMouse(point);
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
        for (float waited = 0; waited < Patience; waited += HeadlessHost.FrameSeconds)
        {
            // Like a person, the player does not aim at something that is still moving.
            if (candidates().FirstOrDefault(IsReachable) is not { } target)
            {
                Host.Step();
                continue;
            }

            var point = PointOf(target);
            Host.Step();
            if (IsReachable(target) && Vector2.Distance(point, PointOf(target)) < 1)
                return point;
        }

        string obstacle = candidates().FirstOrDefault() is { ActiveInHierarchy: true } covered
            ? $"at {PointOf(covered)} the pointer meets {UiInput.HitTest(PointOf(covered))?.SceneObject.Path ?? "no UI"}"
            : "it is not shown";
        throw new InvalidOperationException($"The player cannot press {name}: {obstacle}.");
    }
}
