/*
 * Checks which addresses are handed to the system's browser. Each test registers a Browser that
 * notes the addresses it receives, then compares that list with the result of WebLinks.Open and
 * the logged messages. Only absolute http and https addresses get through, with spaces around them
 * tolerated.
 */
using Voidlark.Services.Device;

namespace Voidlark.Tests.Services;

public sealed class WebLinkTests
{
    [Theory]
    [InlineData("https://voidlark.example/store?id=com.voidlark.shooter", true)]
    [InlineData(" http://voidlark.example/privacy ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("voidlark.example/terms", false)]
    public void OnlyAbsoluteWebAddressesReachTheBrowser(string address, bool opens)
    {
        using var host = new HeadlessHost();
        var opened = new List<Uri>();
        host.App.Provide<ILinkOpener>(new Browser(opened));
        Assert.Equal(opens, WebLinks.Open(address));
        Assert.Equal(opens ? 1 : 0, opened.Count);
        // A refusal must be visible to whoever set the address, so exactly one warning is
        // expected.
        if (!opens)
            Assert.Single(host.Messages, entry => entry.Level == LogLevel.Warning
                && entry.Message.StartsWith("[Links]", StringComparison.Ordinal));
    }

    /// <summary>
    /// A blank address means that none was configured, so unlike a malformed one it is turned down
    /// without a warning.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void AnAddressThatNoSettingNamesOpensNothingAndIsNoFault(string address)
    {
        using var host = new HeadlessHost();
        var opened = new List<Uri>();
        host.App.Provide<ILinkOpener>(new Browser(opened));
        Assert.False(WebLinks.Open(address));
        Assert.Empty(opened);
        Assert.DoesNotContain(host.Messages, entry => entry.Level >= LogLevel.Warning);
    }

    private sealed class Browser(List<Uri> opened) : ILinkOpener
    {
        public bool Open(Uri address)
        {
            opened.Add(address);
            return true;
        }
    }
}
