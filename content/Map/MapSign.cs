namespace Sevenfold.Content;

/// <summary>
/// Keeps a sign over a map point readable: a name plate slides in from the screen's sides and bottom to show whole,
/// and fades before it would have to leave its point; any sign fades as it nears the purse, so that no piece of it
/// shows between the pills.
/// </summary>
internal sealed class MapSign : Component
{
    private const float Margin = 8;
    private const float GapUnderPurse = 6;
    private const float FadeDistance = 24;

    /// <summary>Half the sign's size in world units, about its object.</summary>
    public Vector2 HalfSize;

    /// <summary>Whether the sign may move aside to stay whole; a bubble that marks its point stays put.</summary>
    public bool Slides;

    private Vector3 home;
    private (FlatVisual Visual, Color Color)[] visuals = [];

    protected override void FirstFrame()
    {
        home = Transform.LocalPosition;
        visuals = [.. SceneObject.GetAllInChildren<FlatVisual>(includeInactive: true).Select(v => (v, v.Color))];
    }

    protected override void LateUpdate()
    {
        Transform.LocalPosition = home;
        var bounds = ScreenBounds(Game.instance.Map.m_cam);
        float alpha = 1;
        if (Slides)
        {
            // A plate goes no further than its own size from its point, and has faded by then.
            var shift = Shift(bounds);
            var reach = bounds.Size + new Vector2(Margin);
            alpha = Math.Min(Fade(reach.X - MathF.Abs(shift.X)), Fade(reach.Y - shift.Y));
            shift = Vector2.Clamp(shift, -reach, reach);
            Transform.LocalPosition = home + new Vector3(shift * 2 * HalfSize / bounds.Size, 0);
            bounds = bounds with { X = bounds.X + shift.X, Y = bounds.Y + shift.Y };
        }

        alpha = Math.Min(alpha, Fade(PurseBottom() - GapUnderPurse - bounds.Max.Y));
        foreach (var (visual, color) in visuals)
            visual.Color = color.WithAlpha(color.A * alpha);
    }

    /// <summary>Opaque while a sign is further than the fade from where it would be cut, clear once it gets there.</summary>
    private static float Fade(float room) => Math.Clamp(room / FadeDistance, 0, 1);

    // What brings the sign inside the screen's sides and bottom.
    private static Vector2 Shift(Rect bounds)
    {
        float x = 0;
        if (bounds.X < Margin)
            x = Margin - bounds.X;
        else if (bounds.Max.X > Screen.Width - Margin)
            x = Screen.Width - Margin - bounds.Max.X;
        return new Vector2(x, Math.Max(0, Margin - bounds.Y));
    }

    private Rect ScreenBounds(Camera camera)
    {
        var centre = Transform.Position;
        var low = camera.WorldToScreen(centre - new Vector3(HalfSize, 0)).XY();
        var high = camera.WorldToScreen(centre + new Vector3(HalfSize, 0)).XY();
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private static float PurseBottom()
    {
        var hud = Game.instance.mapUI;
        if (!hud.SceneObject.ActiveInHierarchy)
            return float.PositiveInfinity;

        return Math.Min(Bottom(hud.txtGold), Math.Min(Bottom(hud.txtWood), Bottom(hud.txtDiamond)));

        static float Bottom(Label amount) => ((UiRect)amount.Rect.Parent!).ScreenBounds.Y;
    }
}
