using System.Globalization;

namespace Framework;

/// <summary>Creates the classes marked <see cref="DomainAttribute"/>, and moves between them.</summary>
public sealed class DomainManager : ManagerBase<DomainManager, DomainAttribute, int>
{
    private readonly Dictionary<int, IDomain> _allDomains = [];

    public IDomain? CurrentDomain { get; private set; }

    public override void Init()
    {
        foreach (var (mark, type) in GetAllClassDatas())
        {
            var domain = (IDomain)ReflectionHelper.CreateInstance(type);
            if (type.GetProperty(nameof(IDomain.Name)) is { CanWrite: true } name)
                name.SetValue(domain, mark.IntTag);
            RegisterScreen(domain);
        }
    }

    /// <exception cref="ArgumentException">The domain's name is taken.</exception>
    public void RegisterScreen(IDomain domain) => _allDomains.Add(domain.Name, domain);

    public IDomain? GetDomain(int svName) => _allDomains.Values.FirstOrDefault(domain => domain.Name == svName);

    public IDomain? GetDomain(Enum svName) => GetDomain(NumberOf(svName));

    /// <summary>Enters the domain, and only then leaves the current one. An unknown name changes nothing.</summary>
    public void BeginNavTo(int name, object? data = null)
    {
        if (CurrentDomain is { } current && current.Name == name)
        {
            Log.Error("别闹，当前就是" + current.GetType().Name);
            return;
        }
        if (!_allDomains.TryGetValue(name, out var next))
            return;

        next.BeginEnter(data);
        CurrentDomain?.BeginExit();
        CurrentDomain = next;
    }

    /// <inheritdoc cref="BeginNavTo(int, object)"/>
    public void BeginNavTo(Enum name, object? data = null) => BeginNavTo(NumberOf(name), data);

    private static int NumberOf(Enum name) => Convert.ToInt32(name, CultureInfo.InvariantCulture);
}
