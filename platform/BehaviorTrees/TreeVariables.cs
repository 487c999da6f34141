namespace Platform.BehaviorTrees;

/// <summary>Shared variables by name: those of one tree, or the global ones that all trees see.</summary>
public sealed class TreeVariables
{
    /// <summary>The resource path at which an application keeps its global variables.</summary>
    public const string GlobalsPath = "BehaviorTrees/Globals";

    private static readonly EngineLocal<TreeVariables> globals = new(static () =>
        Assets.TryLoad<TreeVariables>(GlobalsPath) ?? new TreeVariables()
    );

    private readonly Dictionary<string, SharedVariable> variables = [];

    public static TreeVariables Globals => globals.Value;

    /// <summary>The variable of that name, which comes to exist on first mention.</summary>
    public TVariable Bind<TVariable>(string name)
        where TVariable : SharedVariable, new()
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new TVariable { Name = name };
        return variable as TVariable
            ?? throw new InvalidOperationException($"The variable {name} is bound with another type.");
    }

    /// <summary>The value of that name; the default when there is none of this type.</summary>
    public T? Get<T>(string name) => variables.GetValueOrDefault(name) is Shared<T> variable ? variable.Value : default;

    public TreeVariables Set<T>(string name, T value)
    {
        Bind<Shared<T>>(name).Value = value;
        return this;
    }
}
