using System.Runtime.CompilerServices;

namespace Platform.Hosting;

/// <summary>A static variable whose value belongs to the current engine, so that every start begins afresh.</summary>
/// <remarks>Mutable statics are always kept in one of these. Reading is safe on any thread.</remarks>
public sealed class EngineLocal<T>
{
    private readonly int slot = Engine.ReserveSlot();
    private readonly Func<object> createBox;

    /// <summary>A variable that starts as the type's default.</summary>
    public EngineLocal() => createBox = static () => new StrongBox<T>();

    /// <summary>A variable whose first value is made on first use, once per engine.</summary>
    public EngineLocal(Func<T> create) => createBox = () => new StrongBox<T>(create());

    public ref T Value
    {
        get
        {
            var engine = Engine.Current;
            object box = engine.ReadSlot(slot) ?? engine.FillSlot(slot, createBox);
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }
}
