namespace Framework;

/// <summary>Makes preference stores of one kind.</summary>
public interface IFactory
{
    Preferences Create(string name);
}

/// <summary>A factory whose stores share a serializer and an encryptor; one that is not given is the default one.</summary>
public abstract class AbstractFactory(ISerializer? serializer = null, IEncryptor? encryptor = null) : IFactory
{
    public ISerializer Serializer { get; set; } = serializer ?? new DefaultSerializer();

    /// <summary>Set to null, stores are made that do not encipher.</summary>
    public IEncryptor? Encryptor { get; set; } = encryptor ?? new DefaultEncryptor();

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
