namespace Framework;

/// <summary>Root copies of one template for each key, shown and hidden; disposing destroys none of them.</summary>
/// <param name="factory">Finds a key's template, and is asked once for each key.</param>
public class PrefabPoolWithKey<TKey, TComponent>(
    Func<TKey, TComponent> factory,
    Action<TComponent>? onAlloc = null,
    Action<TComponent>? onFree = null,
    Action<TComponent>? onDispose = null
)
    : PoolWithKey<TKey, TComponent>(
        CopierOf(factory),
        onAlloc + (copy => copy.SetActive(true)),
        onFree + (copy => copy.SetActive(false)),
        onDispose
    )
    where TKey : notnull
    where TComponent : Component
{
    private static Func<TKey, TComponent> CopierOf(Func<TKey, TComponent> findTemplate)
    {
        Dictionary<TKey, TComponent> key2Component = [];
        return key =>
        {
            if (!key2Component.TryGetValue(key, out var template))
                key2Component[key] = template = findTemplate(key);
            return template.SceneObject.Clone().Require<TComponent>();
        };
    }
}
