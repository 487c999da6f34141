namespace Framework;

/// <summary>Enciphers and deciphers whole blocks of bytes.</summary>
public interface IEncryptor
{
    byte[] Encode(byte[] plainData);

    byte[] Decode(byte[] cipherData);
}
