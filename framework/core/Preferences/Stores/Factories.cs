namespace Framework;

/// <summary>Makes preference stores of one kind.</summary>
public interface IFactory
{
    Preferences Create(string name);
}

/// <summary>A factory whose stores share a serializer and an encryptor; one that is not given is the default one.</summary>
public abstract class AbstractFactory(ISerializer? serializer = null, IEncryptor? encryptor = null) : IFactory
{
    private readonly Lock _gate = new();
    private IEncryptor? _encryptor = encryptor;
    private bool _hasEncryptor = encryptor is not null;

    public ISerializer Serializer { get; set; } = serializer ?? new DefaultSerializer();

    /// <summary>Set to null, stores are made that do not encipher.</summary>
    /// <remarks>The default one is made when it is first needed, so a factory that never needs it needs no cipher settings.</remarks>
    public IEncryptor? Encryptor
    {
        get
        {
            lock (_gate)
            {
                if (!_hasEncryptor)
                    (_encryptor, _hasEncryptor) = (new DefaultEncryptor(), true);
                return _encryptor;
            }
        }
        set
        {
            lock (_gate)
                (_encryptor, _hasEncryptor) = (value, true);
        }
    }

    public abstract Preferences Create(string name);
}

/// <summary>Makes <see cref="EnginePreferences"/>.</summary>
public class EnginePreferencesFactory(ISerializer? serializer = null, IEncryptor? encryptor = null)
    : AbstractFactory(serializer, encryptor)
{
    public override Preferences Create(string name) => new EnginePreferences(name, Serializer, Encryptor);
}

/// <summary>Makes <see cref="BinaryFilePreferences"/>.</summary>
public class BinaryFilePreferencesFactory(ISerializer? serializer = null, IEncryptor? encryptor = null)
    : AbstractFactory(serializer, encryptor)
{
    public override Preferences Create(string name) => new BinaryFilePreferences(name, Serializer, Encryptor);
}
