using System.Security.Cryptography;
using System.Text;

namespace Framework;

/// <summary>AES in CBC mode with PKCS#7 padding, under one key and one IV.</summary>
/// <remarks>It keeps settings from casual editing. A key that ships with the application keeps no secret.</remarks>
public sealed class DefaultEncryptor : IEncryptor
{
    public const int IV_SIZE = 16;

    private readonly byte[] _key;
    private readonly byte[] _iv;

    /// <summary>A key or an IV that is not given comes from <see cref="PreferenceCipherConfig"/>.</summary>
    public DefaultEncryptor(byte[]? key = null, byte[]? iv = null)
    {
        _iv = iv ?? DEFAULT_IV;
        if (_iv.Length != IV_SIZE)
            throw new ArgumentException("The 'IV' must be 16byte!");

        _key = key ?? DEFAULT_KEY;
        if (_key.Length is not (16 or 24 or 32))
            throw new ArgumentException("The 'Key' must be 16byte 24byte or 32byte!");
    }

    private static byte[] DEFAULT_IV => Encoding.ASCII.GetBytes(ConfigBase.Require<PreferenceCipherConfig>().IV);

    private static byte[] DEFAULT_KEY => Encoding.ASCII.GetBytes(ConfigBase.Require<PreferenceCipherConfig>().Key);

    public byte[] Encode(byte[] plainData)
    {
        using var cipher = CreateCipher();
        return cipher.EncryptCbc(plainData, _iv);
    }

    public byte[] Decode(byte[] cipherData)
    {
        using var cipher = CreateCipher();
        return cipher.DecryptCbc(cipherData, _iv);
    }

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = _key;
        return cipher;
    }
}
