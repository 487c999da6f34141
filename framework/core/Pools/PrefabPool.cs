namespace Framework;

/// <summary>Root copies of a template: shown, hidden and destroyed just after the hook for each.</summary>
public class PrefabPool(
    SceneObject prefab,
    int initCount = 1,
    Action<SceneObject>? onAlloc = null,
    Action<SceneObject>? onFree = null,
    Action<SceneObject>? onDispose = null
)
    : Pool<SceneObject>(
        () => prefab.Clone(),
        initCount,
        onAlloc + (copy => copy.SetActive(true)),
        onFree + (copy => copy.SetActive(false)),
        onDispose + (copy => copy.Destroy())
    );

/// <summary>Copies of a component's object, made beside it; <c>autoActive</c> shows and hides them.</summary>
public class PrefabPool<TComponent>(
    TComponent prefab,
    int initCount = 1,
    Action<TComponent>? onAlloc = null,
    Action<TComponent>? onFree = null,
    Action<TComponent>? onDispose = null,
    bool autoActive = true
)
    : Pool<TComponent>(
        () => prefab.SceneObject.Clone(prefab.Transform.Parent).Require<TComponent>(),
        initCount,
        autoActive ? onAlloc + (copy => copy.SetActive(true)) : onAlloc,
        autoActive ? onFree + (copy => copy.SetActive(false)) : onFree,
        onDispose + (copy => copy.SceneObject.Destroy())
    )
    where TComponent : Component;
