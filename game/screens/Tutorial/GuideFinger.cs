namespace Sevenfold.Screens;

/// <summary>The tutorial's hand, which glides to a control and points at it from the side where it hides no text.</summary>
public sealed class GuideFinger : UiComponent
{
    /// <summary>How far from the control's middle towards its edge the fingertip rests, so that the caption shows.</summary>
    private const float Reach = 0.8f;

    /// <summary>
    /// The hand is drawn on the slant, from the fingertip to the cuff in the far corner of its square, so three boxes
    /// along that line, each this share of the square's side, cover it.
    /// </summary>
    private const float CoverShare = 0.4f;

    private UiRect? target;
    private Vector3 start;
    private float travelled;
    private Rect placedFor;
    private (Vector2 Tip, Vector2 Scale) place;

    /// <param name="control">Null puts the hand away.</param>
    public void PointAt(UiRect? control, float seconds)
    {
        this.KillTweens();
        (target, start, travelled, placedFor) = (control, Rect.Position, seconds > 0 ? 0 : 1, default);
        SetActive(control is not null);
        if (control is not null && seconds > 0)
            Tween.Value(this, 0, 1, seconds, share => travelled = share);
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;

        // The texts are weighed while the hand glides in, as the screen around it settles, and when the control moves.
        var bounds = target.ScreenBounds;
        if (bounds != placedFor || travelled < 1)
            (placedFor, place) = (bounds, Choose(bounds));
        Rect.LocalScale = place.Scale.WithZ(1);
        Rect.Position = Vector3.Lerp(start, place.Tip.WithZ(), travelled);
    }

    /// <summary>
    /// From the middle of the screen above or below the control; else from beside it, reaching towards the middle or
    /// away from it; else from the far side. The first that keeps the hand on the screen and covers no text of the
    /// control's screen or of the guide's own panels wins, and the first of all when none does.
    /// </summary>
    private (Vector2 Tip, Vector2 Scale) Choose(Rect bounds)
    {
        var inward = new Vector2(
            bounds.Center.X > Screen.Width / 2f ? -1 : 1,
            bounds.Center.Y < Screen.Height / 2f ? 1 : -1
        );
        var half = bounds.Size / 2 * Reach;
        var (above, beside) = (new Vector2(0, inward.Y * half.Y), new Vector2(inward.X * half.X, 0));
        (Vector2 Tip, Vector2 Scale)[] places =
        [
            (bounds.Center + above, new Vector2(inward.X, -inward.Y)),
            (bounds.Center + beside, new Vector2(inward.X, -inward.Y)),
            (bounds.Center + beside, new Vector2(inward.X, inward.Y)),
            (bounds.Center - above, new Vector2(inward.X, inward.Y)),
        ];
        var texts = Texts();
        return places.FirstOrDefault(place => IsClear(place, texts), places[0]);
    }

    private bool IsClear((Vector2 Tip, Vector2 Scale) place, List<Rect> texts)
    {
        // The cuff may hang over the edge, as long as the hand's middle and its finger show.
        var cover = Cover(place.Tip, HandBounds(place), place.Scale);
        return cover.All(box => Screen.Area.Contains(box.Center))
            && !cover.Any(box => texts.Any(text => Overlaps(box, text)));
    }

    private List<Rect> Texts()
    {
        var screens = new[] { target!.SceneObject.GetInParents<ScreenPart>(), SceneObject.GetInParents<TutorialUI>() };
        return
        [
            .. screens
                .OfType<ScreenPart>()
                .Distinct()
                .SelectMany(screen => screen.SceneObject.GetAllInChildren<Label>())
                .Where(label =>
                    label.Enabled && !string.IsNullOrWhiteSpace(label.Text) && !label.Transform.IsWithin(Rect)
                )
                .Select(TextBounds),
        ];
    }

    /// <summary>Where the hand would lie with its fingertip at a point, turned as given.</summary>
    private Rect HandBounds((Vector2 Tip, Vector2 Scale) place)
    {
        if (Rect.Children is not [UiRect hand, ..])
            return new Rect(place.Tip.X, place.Tip.Y, 0, 0);

        var middle = place.Tip + hand.LocalPosition.XY() * place.Scale;
        return new Rect(middle.X - hand.Size.X / 2, middle.Y - hand.Size.Y / 2, hand.Size.X, hand.Size.Y);
    }

    /// <summary>What the hand's drawing covers, given its fingertip, its square on the screen and how it is turned.</summary>
    public static Rect[] Cover(Vector2 tip, Rect square, Vector2 scale)
    {
        var size = square.Size * CoverShare;
        // Unturned, the fingertip is by the upper left corner and the cuff in the lower right one.
        var cuff = square.Center + new Vector2(Math.Sign(scale.X), -Math.Sign(scale.Y)) * square.Size / 2;
        return
        [
            .. new[] { 0.2f, 0.5f, 0.8f }.Select(along =>
            {
                var middle = Vector2.Lerp(tip, cuff, along);
                return new Rect(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
            }),
        ];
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
