namespace Sevenfold.Content;

/// <summary>The parts from which every screen is laid out. Each method adds a child to a parent and returns it.</summary>
/// <remarks>A new part is centred on its parent and lets the pointer through; x runs right and y up.</remarks>
public static partial class Kit
{
    /// <summary>An empty rectangle, to group or place other parts.</summary>
    public static UiRect Node(this Component parent, string name, float width = 0, float height = 0) =>
        SceneObject
            .Create<UiRect>(name, parent.Transform)
            .Place(Anchor.Center, Vector2.Zero, new Vector2(width, height));

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static UiRect Layer(this Component parent, string name) => parent.Node(name).Stretch();

    /// <summary>The root of a template, to be registered under a resource path.</summary>
    public static UiRect Template(string name, float width = 0, float height = 0) =>
        SceneObject.Create<UiRect>(name).Place(Anchor.Center, Vector2.Zero, new Vector2(width, height));

    /// <summary>A whole screen, closed until the game shows it, and named after its component.</summary>
    public static T Screen<T>(this Component canvas)
        where T : Component, new() => canvas.Layer(typeof(T).Name).Hidden().Add<T>();

    /// <summary>A canvas of the screen's size.</summary>
    public static UiRect Canvas(string name, int sortingOrder = 0)
    {
        var root = SceneObject.Create<UiRect>(name).Stretch();
        root.Add<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>Adds a component to a part's object.</summary>
    public static T Add<T>(this Component part)
        where T : Component, new() => part.SceneObject.Add<T>();

    public static Picture Picture(
        this Component parent,
        Sprite? sprite,
        float width,
        float height,
        string name = "Picture"
    ) => parent.Node(name, width, height).SceneObject.Add(new Picture { Sprite = sprite, CatchesPointer = false });

    /// <summary>The sprite at a resource path, fitted into a box. Without a path, the screen's code supplies one.</summary>
    public static Picture Art(this Component parent, string? path, float width, float height)
    {
        var picture = parent.Picture(
            path is null ? null : Assets.Load<Sprite>(path),
            width,
            height,
            path?.Split('/')[^1] ?? "Art"
        );
        picture.KeepsAspect = true;
        return picture;
    }

    /// <summary>One of the sprites in "Icons".</summary>
    public static Picture Icon(this Component parent, string name, float size) =>
        parent.Art("Icons/" + name, size, size);

    extension<T>(T part)
        where T : Component
    {
        /// <summary>Puts the part's centre at an offset from its parent's.</summary>
        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        /// <summary>Puts the part's centre at an offset from a corner, or the middle of an edge, of its parent.</summary>
        public T At(Anchor anchor, float x, float y)
        {
            var rect = part.Require<UiRect>();
            (rect.Anchor, rect.AnchoredPosition) = (anchor, new Vector2(x, y));
            return part;
        }

        /// <summary>Moves the point by which a centred part is placed and turned, and leaves the part where it is.</summary>
        public T PivotingAt(Vector2 offset)
        {
            var rect = part.Require<UiRect>();
            rect.Pivot += offset / rect.Size;
            rect.AnchoredPosition += offset;
            return part;
        }

        public T Sized(float width, float height)
        {
            part.Require<UiRect>().Size = new Vector2(width, height);
            return part;
        }

        /// <summary>Stretches the part over its parent, less a margin.</summary>
        public T Filling(Insets margin = default)
        {
            part.Require<UiRect>().Stretch(margin);
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.SetActive(false);
            return part;
        }

        public T Turned(float degrees)
        {
            part.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return part;
        }

        /// <summary>Draws the part and all below it by an order of their own, whatever their place in the canvas.</summary>
        public T Raised(int sortingOrder)
        {
            part.SceneObject.Add(new Canvas { OverridesSorting = true, SortingOrder = sortingOrder });
            return part;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Colored(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops the pointer, so that nothing beneath is pressed.</summary>
        public T Solid()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }
    }
}
