namespace Platform.Services;

/// <summary>How the machine reaches the internet.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
