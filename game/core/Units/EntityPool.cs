namespace Sevenfold.Core;

/// <summary>The unit factory. Despite its base, it reuses nothing: a unit is made new and destroyed when freed.</summary>
public sealed class EntityPool(Func<AsyncResult<Entity>> factory, Action<Entity>? onAlloc, Action<Entity>? onFree)
    : AsyncPool<Entity>(factory, onAlloc, onFree, null)
{
    private static readonly EngineLocal<IRes> loader = new(Res.Create);

    private static IRes res => loader.Value;

    public static SceneObject Instantiate(string id) => res.Instantiate(Entity.RowOf(id).perfab_path);

    public static T Allocate<T>(string id, bool isBlue, int hp, float multiple)
        where T : Entity, new()
    {
        var entity = Instantiate(id).Add<T>();
        entity.Transform.LocalScale = new Vector3(multiple);
        entity.Init(id, isBlue, hp, multiple);
        entity.SetActive(true);
        return entity;
    }

    public static new void Free(Entity? entity)
    {
        if (entity is not { Exists: true })
            return;

        // Destruction waits for the end of the frame, which would still show the unit: a sold squad back on its cell.
        entity.SetActive(false);
        entity.SceneObject.Destroy();
    }
}
