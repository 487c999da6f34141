namespace Framework;

/// <summary>An object that owns an asset loader.</summary>
public interface ICustomRes
{
    IRes GetRes();
}
