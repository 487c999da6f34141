namespace Sevenfold.Screens;

/// <summary>The tutorial's hand, which glides to a control and points at it from the side where it hides no text.</summary>
public sealed class GuideFinger : UiComponent
{
    /// <summary>How far from the control's middle towards its edge the fingertip may rest, so that the caption shows.</summary>
    private static readonly float[] Reaches = [0.8f, 0.95f];

    /// <summary>How often the hand, at rest, looks again for the place that hides no text.</summary>
    private const float WeighSeconds = 0.25f;

    /// <summary>How far from a text's box the hand's drawing keeps.</summary>
    private const float Clearance = 8;

    /// <summary>A colour at least this opaque hides the texts beneath it.</summary>
    private const float Opaque = 0.9f;

    /// <summary>The bands that the hand's drawing covers, as shares of its picture from the lower left corner.</summary>
    public Rect[] drawnParts = [];

    /// <summary>How far the picture dips below its place and back as the hand taps, in the picture's own units.</summary>
    public float tapDepth;

    private UiRect? target;
    private Vector3 start;
    private float travelled;
    private Rect placedFor;
    private float sinceWeighed;
    private int placeIndex;
    private (Vector2 Tip, Vector2 Scale) place;

    /// <param name="control">Null puts the hand away.</param>
    public void PointAt(UiRect? control, float seconds)
    {
        (target, placedFor, placeIndex) = (control, default, -1);
        SetActive(control is not null);
        Glide(control is null ? 0 : seconds);
    }

    private void Glide(float seconds)
    {
        this.KillTweens();
        (start, travelled) = (Rect.Position, seconds > 0 ? 0 : 1);
        if (seconds > 0)
            Tween.Value(this, 0, 1, seconds, share => travelled = share);
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;

        // The texts are weighed while the hand glides in, as the screen around it settles, when the control moves, and
        // now and then while it rests, since texts come and go around it. At rest it stays where it hides nothing.
        var bounds = target.ScreenBounds;
        sinceWeighed += Time.DeltaTime;
        if (bounds != placedFor || travelled < 1 || sinceWeighed >= WeighSeconds)
        {
            var (places, texts) = (Places(bounds), Texts());
            bool stays = travelled >= 1 && placeIndex >= 0 && Covered(places[placeIndex], texts) == 0;
            placeIndex = stays ? placeIndex : places.IndexOf(places.MinBy(place => Covered(place, texts)));
            (placedFor, place, sinceWeighed) = (bounds, places[placeIndex], 0);
        }
        Rect.LocalScale = place.Scale.WithZ(1);
        Rect.Position = Vector3.Lerp(start, place.Tip.WithZ(), travelled);
    }

    /// <summary>
    /// From the middle of the screen above or below the control; else from beside it, reaching towards the middle or
    /// away from it; else from the far side; else from the side of the screen's edge; each first with the fingertip well
    /// inside the control, then nearer its edge; and at last from above or below, leaning towards the screen's edge. The
    /// first that keeps the hand on the screen and covers no text that shows wins; when none does, the one that covers
    /// the fewest texts.
    /// </summary>
    private static List<(Vector2 Tip, Vector2 Scale)> Places(Rect bounds)
    {
        var inward = new Vector2(
            bounds.Center.X > Screen.Width / 2f ? -1 : 1,
            bounds.Center.Y < Screen.Height / 2f ? 1 : -1
        );
        var places = new List<(Vector2 Tip, Vector2 Scale)>();
        foreach (bool leaningOut in (bool[])[false, true])
        {
            foreach (float reach in Reaches)
            {
                var half = bounds.Size / 2 * reach;
                var (above, beside) = (new Vector2(0, inward.Y * half.Y), new Vector2(inward.X * half.X, 0));
                if (leaningOut)
                {
                    // Above or below, but leaning towards the screen's edge.
                    places.Add((bounds.Center + above, new Vector2(-inward.X, -inward.Y)));
                    places.Add((bounds.Center - above, new Vector2(-inward.X, inward.Y)));
                    continue;
                }
                places.Add((bounds.Center + above, new Vector2(inward.X, -inward.Y)));
                places.Add((bounds.Center + beside, new Vector2(inward.X, -inward.Y)));
                places.Add((bounds.Center + beside, new Vector2(inward.X, inward.Y)));
                places.Add((bounds.Center - above, new Vector2(inward.X, inward.Y)));
                places.Add((bounds.Center - beside, new Vector2(-inward.X, -inward.Y)));
                places.Add((bounds.Center - beside, new Vector2(-inward.X, inward.Y)));
            }
        }
        return places;
    }

    /// <summary>How many texts the hand would cover in a place; one more than all when it would leave the screen.</summary>
    private int Covered((Vector2 Tip, Vector2 Scale) place, List<Rect> texts)
    {
        // The cuff may hang over the edge, as long as the hand's middle and its finger show.
        var cover = Cover(place);
        if (!cover.All(part => Screen.Area.Contains(part.Center)))
            return texts.Count + 1;
        return texts.Count(text => cover.Any(part => Overlaps(part, text)));
    }

    /// <summary>
    /// The letters that show: those of every open screen, but for those under a panel of a screen drawn over theirs and
    /// those that a mask clips away.
    /// </summary>
    private List<Rect> Texts()
    {
        var screens = ScreensOnShow();
        var texts = new List<Rect>();
        foreach (var (index, screen) in screens.Index())
        {
            var panels = screens.Skip(index + 1).SelectMany(Panels).ToList();
            foreach (var label in screen.GetAllInChildren<Label>())
            {
                if (!label.Enabled || label.Color.A <= 0 || string.IsNullOrWhiteSpace(label.Text))
                    continue;
                if (!label.SceneObject.ActiveInHierarchy || label.Transform.IsWithin(Rect))
                    continue;
                var letters = Clipped(label, Grown(TextBounds(label)));
                if (!letters.IsEmpty && !panels.Any(panel => panel.Contains(letters.Center)))
                    texts.Add(letters);
            }
        }
        return texts;
    }

    /// <summary>The open screens of the canvas that holds the control, from the back to the front.</summary>
    private List<SceneObject> ScreensOnShow()
    {
        if (target!.SceneObject.GetInParents<ScreenPart>()?.Transform.Parent is not { } canvas)
            return [];
        return
        [
            .. canvas
                .Children.ToArray()
                .Where(child => child.SceneObject.ActiveSelf)
                .Select((child, order) => (child, order))
                .OrderBy(screen =>
                    screen.child.Get<Canvas>() is { OverridesSorting: true } raised ? raised.SortingOrder : 0
                )
                .ThenBy(screen => screen.order)
                .Select(screen => screen.child.SceneObject),
        ];
    }

    /// <summary>The boxes of a screen's plain colours and framed plates that nothing shows through, the hand's aside.</summary>
    private IEnumerable<Rect> Panels(SceneObject screen) =>
        screen
            .GetAllInChildren<Picture>()
            .Where(picture =>
                picture.Enabled
                && picture.SceneObject.ActiveInHierarchy
                && (picture.Sprite is null || picture.Sprite.Border != default)
                && picture.Color.A * picture.Tint.A >= Opaque
                && !picture.Transform.IsWithin(Rect)
            )
            .Select(picture => picture.Rect.ScreenBounds);

    /// <summary>A text's box with a clearance all round, since the letters on a player's screen may be wider.</summary>
    private static Rect Grown(Rect letters) =>
        new(
            letters.X - Clearance,
            letters.Y - Clearance,
            letters.Width + 2 * Clearance,
            letters.Height + 2 * Clearance
        );

    private static Rect Clipped(Label label, Rect letters)
    {
        for (Transform? node = label.Transform; node is not null; node = node.Parent)
        {
            if (node.Get<Mask>() is { Enabled: true } mask)
                letters = letters.Intersect(mask.Rect.ScreenBounds);
        }
        return letters;
    }

    /// <summary>
    /// The boxes on the screen that the hand's drawing covers at any moment of its tapping, with its fingertip at the
    /// place given and turned as given.
    /// </summary>
    private Rect[] Cover((Vector2 Tip, Vector2 Scale) place)
    {
        if (Rect.Children is not [UiRect hand, ..])
            return [new Rect(place.Tip.X, place.Tip.Y, 0, 0)];

        return
        [
            .. drawnParts.Select(share =>
            {
                // The tapping moves the drawing straight down its square and back, so each band sweeps a taller one.
                var part = hand.Area.Part(share);
                part = part with { Y = part.Y - tapDepth, Height = part.Height + tapDepth };
                var (from, to) = (Placed(part.Min), Placed(part.Max));
                return Platform.Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
            }),
        ];

        Vector2 Placed(Vector2 point) => place.Tip + (hand.LocalPosition.XY() + point) * place.Scale;
    }

    /// <summary>The box of a label's letters, which is often much narrower than the label.</summary>
    private static Rect TextBounds(Label label)
    {
        var bounds = label.Rect.ScreenBounds;
        if (label.PreferredSize is not { } preferred || label.Rect.Area.IsEmpty)
            return bounds;

        var size = Vector2.Min(preferred * bounds.Size / label.Rect.Area.Size, bounds.Size);
        float x = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => bounds.X,
            Alignment.TopRight or Alignment.Right or Alignment.BottomRight => bounds.Max.X - size.X,
            _ => bounds.Center.X - size.X / 2,
        };
        return new Rect(x, bounds.Center.Y - size.Y / 2, size.X, size.Y);
    }

    private static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).IsEmpty;
}
