namespace Voidlark.Services.Analytics;

/// <summary>
/// The system's answer to whether its services are there. A platform without the question has nothing to provide, and
/// analytics then always passes.
/// </summary>
public interface IPlatformServices
{
    /// <returns>0 when the services are available; any other code when they are not.</returns>
    int QueryAvailability();
}
