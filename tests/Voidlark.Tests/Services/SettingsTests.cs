/*
 * Checks that settings parsing refuses a remote configuration time-out of zero, below zero or
 * above 120 with an error naming the setting, and accepts a fraction such as 2.5.
 */
using System.Text.Json;
using Voidlark.Framework.Settings;

namespace Voidlark.Tests.Services;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("121")]
    public void ARemoteConfigurationTimeOutOutsideItsRangeIsRefused(string seconds)
    {
        var error = Assert.Throws<JsonException>(() => GameSettings.Parse($$"""{ "remoteConfigTimeout": {{seconds}} }"""));
        Assert.Contains("remoteConfigTimeout", error.Message);
        Assert.Equal(2.5f, GameSettings.Parse("""{ "remoteConfigTimeout": 2.5 }""").RemoteConfigTimeout);
    }
}
