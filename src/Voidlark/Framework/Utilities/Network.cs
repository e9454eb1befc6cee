namespace Voidlark.Framework.Utilities;

/// <summary>Whether the machine can reach the network, as the host reports it.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}

public static class Network
{
    /// <summary>True unless the host says the network cannot be reached; a host that says nothing counts as online.</summary>
    public static bool IsInternetAvaiable => App.OptionalService<INetworkReachability>()?.IsReachable ?? true;
}
