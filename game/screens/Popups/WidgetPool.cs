namespace Sevenfold.Screens;

/// <summary>Clones of one template, each either in use or free; the one freed longest ago is reused first.</summary>
internal sealed class WidgetPool<T>(string templatePath)
    where T : Component
{
    private readonly HashSet<T> active = [];
    private readonly Queue<T> unactive = new();

    public T Take()
    {
        T? widget;
        while (unactive.TryDequeue(out widget) && !widget.Exists) { }
        widget ??= Assets.Instantiate<T>(templatePath);
        active.Add(widget);
        return widget;
    }

    /// <summary>Makes free widgets, under the layer and hidden, until the pool holds at least this many.</summary>
    /// <remarks>Cloning them while a screen is busy would cost its frames the time, and the garbage of a pool that grows.</remarks>
    public void Fill(int count, Transform layer)
    {
        active.EnsureCapacity(count);
        for (int held = active.Count + unactive.Count; held < count; held++)
        {
            var widget = Assets.Instantiate<T>(templatePath, layer);
            widget.SetActive(false);
            unactive.Enqueue(widget);
        }
    }

    public void Return(T widget)
    {
        if (active.Remove(widget))
            unactive.Enqueue(widget);
    }

    /// <summary>Destroys the free widgets.</summary>
    public void Drain()
    {
        while (unactive.TryDequeue(out var widget))
            widget.SceneObject.Destroy();
    }

    /// <summary>Destroys the free widgets and forgets those in use, which are about to go with their parent.</summary>
    public void Abandon()
    {
        Drain();
        active.Clear();
    }
}
