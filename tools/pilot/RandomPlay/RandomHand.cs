namespace Sevenfold.Pilot;

/// <summary>Makes one gesture after another, anywhere and at any moment. It never waits for the game to be ready.</summary>
internal sealed class RandomHand
{
    private const int TrailLength = 24;

    /// <summary>The lengths of a frame on a fast machine, a slow one, and one that stalls.</summary>
    private static readonly float[] frameSeconds = [1 / 60f, 1 / 60f, 1 / 30f, 0.1f];

    private readonly Player player;
    private readonly Random random;
    private readonly RandomAim aim;
    private readonly Action[] gestures;
    private readonly Queue<string> trail = [];
    private Aim lastTapped;

    public RandomHand(Player player, Random random)
    {
        (this.player, this.random, aim) = (player, random, new RandomAim(player, random));
        (Action Gesture, int Weight)[] weights =
        [
            (() => Tap(aim.AtControl()), 42),
            (() => Tap(aim.AtAnything()), 14),
            (() => Tap(lastTapped), 6),
            (() => Drag(aim.AtCard(), aim.AtDropPlace()), 14),
            (() => Drag(aim.AtAnything(), aim.AtAnything()), 6),
            (Hold, 3),
            (Scroll, 4),
            (UseTwoFingers, 4),
            (LookAway, 1),
            (Watch, 6),
        ];
        gestures = [.. weights.SelectMany(entry => Enumerable.Repeat(entry.Gesture, entry.Weight))];
    }

    /// <summary>The latest gestures, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    private InputQueue Input => player.Host.Input;

    public void Act()
    {
        random.Pick(gestures)();
        // Mostly the next gesture follows at once, while whatever this one began is still moving.
        Pass(random.Chance(0.7) ? random.Next(3) : random.Next(12));
    }

    /// <summary>Lets go of whatever is held, without dropping it.</summary>
    public void LetGo()
    {
        Input.SetFocus(false);
        Input.SetFocus(true);
        player.WaitUntil(() => Input.IsEmpty);
    }

    public void Note(string gesture)
    {
        trail.Enqueue(FormattableString.Invariant($"{Time.Now, 8:0.00} s  {gesture}"));
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private void Tap(Aim target)
    {
        Note($"tap {lastTapped = target}");
        Press(target.Point);
        Pass(random.Next(3));
        Input.ReleaseMouse(target.Point);
        Pass(2);
    }

    private void Drag(Aim from, Aim to)
    {
        Note($"drag {from} to {to}");
        Press(from.Point);
        Pass(random.Chance(0.6) ? 1 : random.Next(1, 16));
        Sweep(share => Input.MoveMouse(Vector2.Lerp(from.Point, to.Point, share)));
        Input.ReleaseMouse(to.Point);
        Pass(1);
    }

    /// <summary>Goes down and stays down, into the gestures that follow.</summary>
    private void Hold()
    {
        var (target, button) = (aim.AtAnything(), random.Chance(0.8) ? MouseButton.Left : MouseButton.Right);
        Note($"hold {button} on {target}");
        Press(target.Point, button);
        Pass(random.Next(1, 30));
    }

    private void Scroll()
    {
        var (target, notches) = (aim.AtAnything(), random.Next(-8, 9));
        Note($"scroll {notches} over {target}");
        Input.MoveMouse(target.Point);
        Input.TurnWheel(notches);
        Pass(1);
    }

    private void UseTwoFingers()
    {
        (Aim From, Aim To)[] fingers = [(aim.AtAnything(), aim.AtAnything()), (aim.AtAnything(), aim.AtAnything())];
        Note($"two fingers {fingers[0]} and {fingers[1]}");
        foreach (var (finger, way) in fingers.Index().Where(entry => Screen.Area.Contains(entry.Item.From.Point)))
            Input.BeginTouch(finger, way.From.Point);
        Sweep(share =>
        {
            foreach (var (finger, way) in fingers.Index())
                Input.MoveTouch(finger, Vector2.Lerp(way.From.Point, way.To.Point, share));
        });

        int first = random.Next(2);
        Input.EndTouch(first, fingers[first].To.Point);
        Input.EndTouch(1 - first, fingers[1 - first].To.Point);
        Pass(4);
    }

    private void LookAway()
    {
        Note("lose focus");
        Input.SetFocus(false);
        Pass(random.Next(1, 10));
        Input.SetFocus(true);
    }

    /// <summary>Long enough, now and then, for a video to pay or a battle to end.</summary>
    private void Watch()
    {
        bool isGripping = player.Host.Ads.Showing is not null || player.Game.GetCurrentState() is GameStateBattle;
        int frames = random.Next(isGripping ? 200 : 25);
        Note($"watch {frames} slow frames");
        player.Host.Step(frames, frameSeconds[^1]);
    }

    // A pointer can leave the screen while it is down, but the window passes on no press out there.
    private void Press(Vector2 point, MouseButton button = MouseButton.Left)
    {
        if (Screen.Area.Contains(point))
            Input.PressMouse(point, button);
    }

    private void Sweep(Action<float> moveTo)
    {
        int steps = random.Next(1, 6);
        for (int step = 1; step <= steps; step++)
        {
            moveTo((float)step / steps);
            Pass(1);
        }
    }

    private void Pass(int frames) => player.Host.Step(frames, random.Pick(frameSeconds));
}
