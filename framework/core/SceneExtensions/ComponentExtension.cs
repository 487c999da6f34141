namespace Framework;

/// <summary>Operations on everything below a component's object.</summary>
public static class ComponentExtension
{
    /// <summary>Visits every descendant, each after its own descendants.</summary>
    public static void GetAllChild(this Transform self, Action<Transform>? action)
    {
        foreach (var child in self.Children.ToArray())
        {
            child.GetAllChild(action);
            action.InvokeGracefully(child);
        }
    }

    /// <summary>Tags the component's object and every descendant.</summary>
    public static T SetAllTag<T>(this T self, string targetTag)
        where T : Component
    {
        self.SceneObject.Tag = targetTag;
        self.Transform.GetAllChild(child => child.SceneObject.Tag = targetTag);
        return self;
    }
}
