namespace Framework;

/// <summary>The application's default key and IV for preference stores, each 16 ASCII letters and digits.</summary>
/// <remarks>Stores written with one pair can only be read with the same pair.</remarks>
public sealed class PreferenceCipherConfig : ConfigBase
{
    public string Key = "";
    public string IV = "";
}
