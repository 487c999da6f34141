using System.Runtime.InteropServices;

namespace Platform.UI;

/// <summary>The running canvases, and the one order of their graphics that drawing and hit testing share.</summary>
internal sealed class CanvasStack
{
    // As many as the draws that a busy frame of floating numbers makes, so that the list does not grow in the thick of it.
    private const int RoomyGraphicCount = 1 << 11;

    private static readonly EngineLocal<CanvasStack> current = new(static () => new CanvasStack());

    private readonly List<Canvas> layers = [];
    private readonly List<(Graphic, Surroundings)> graphics = new(RoomyGraphicCount);

    public static CanvasStack Current => current.Value;

    public ComponentRoster<Canvas> Canvases { get; } = new();

    /// <summary>The running graphics from back to front; valid until the next call.</summary>
    public ReadOnlySpan<(Graphic Graphic, Surroundings Surroundings)> Flatten()
    {
        layers.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.IsLayer)
                InsertLayer(canvas);
        }

        graphics.Clear();
        foreach (var layer in layers)
            Collect(layer.Transform, Inherited(layer.Transform.Parent), layer);
        return CollectionsMarshal.AsSpan(graphics);
    }

    private static Surroundings Inherited(Transform? from)
    {
        var surroundings = Surroundings.Open;
        for (; from is not null; from = from.Parent)
        {
            if (from.Get<Canvas>() is { Enabled: false })
                return default;
            if (from.Get<CanvasGroup>() is { Enabled: true } group)
                surroundings = surroundings.Within(group);
        }
        return surroundings;
    }

    // Canvases of one order stay in their order of arrival.
    private void InsertLayer(Canvas canvas)
    {
        int place = layers.Count;
        while (place > 0 && layers[place - 1].SortingOrder > canvas.SortingOrder)
            place--;
        layers.Insert(place, canvas);
    }

    private void Collect(Transform node, Surroundings surroundings, Canvas layer)
    {
        var components = node.SceneObject.Components;
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas canvas when canvas != layer && (canvas.OverridesSorting || !canvas.Enabled):
                    return;
                case CanvasGroup { Enabled: true } group:
                    surroundings = surroundings.Within(group);
                    break;
                case Mask { Enabled: true } mask:
                    surroundings = surroundings with { Clip = surroundings.Clip.Intersect(mask.Rect.ScreenBounds) };
                    break;
            }
        }
        if (surroundings.Clip.IsEmpty || surroundings is { Alpha: 0, CatchesPointer: false })
            return;

        foreach (var component in components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphics.Add((graphic, surroundings));
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Collect(child, surroundings, layer);
        }
    }
}
