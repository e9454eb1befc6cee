using System.IO;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Voidlark.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("voidlark-remote-").FullName;

    [Fact]
    public void FetchedValuesWaitForActivationAndTheActivatedOnesLastToTheNextLaunch()
    {
        var data = new DataFolder(Path.Combine(folder, "data"));
        var source = Write("""{ "diamond_chest_sale": 1, "diamond_chest_sale_amount": 4294967321, "title": "Sale" }""");
        using (var host = new HeadlessHost(dataFolder: data))
        {
            var config = new LocalRemoteConfig(source, TimeSpan.FromSeconds(5), data);
            host.App.Provide<IRemoteConfigSdk>(config);
            Assert.Null(Finish(config.FetchAsync(TimeSpan.Zero)));
            Assert.Equal(LastFetchStatus.Success, config.Info.LastFetchStatus);
            Assert.Equal(39, RemoteConfigController.GetIntValue("diamond_chest_sale_amount", 39));

            Assert.True(Finish(config.ActivateAsync()));
            Assert.Equal(25, RemoteConfigController.GetIntValue("diamond_chest_sale_amount", 39));
            Assert.Equal("Sale", RemoteConfigController.GetStringValue("title", ""));
            Assert.Equal(7, RemoteConfigController.GetIntValue("diamond_chest_sale_delta_day", 7));
        }

        File.Delete(source);
        using (var relaunched = new HeadlessHost(dataFolder: data))
        {
            var config = new LocalRemoteConfig(source, TimeSpan.FromSeconds(5), data);
            relaunched.App.Provide<IRemoteConfigSdk>(config);
            Assert.Equal(1, RemoteConfigController.GetIntValue("diamond_chest_sale", 0));
            Assert.IsType<RemoteConfigException>(Finish(config.FetchAsync(TimeSpan.Zero)));
            Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Error), (config.Info.LastFetchStatus, config.Info.LastFetchFailureReason));
            Assert.False(Finish(config.ActivateAsync()));
            Assert.Equal(1, RemoteConfigController.GetIntValue("diamond_chest_sale", 0));
        }
    }

    [Theory]
    [InlineData("https://config.example/voidlark.json", """{"diamond_chest_sale":1}""", 0, null)]
    [InlineData("https://config.example/voidlark.json", "{ nope", 0, "holds no valid JSON")]
    [InlineData("https://config.example/voidlark.json", "[1, 2]", 0, "not a JSON object")]
    [InlineData("http://config.example/slow.json", "{}", 3000, "gave no answer within 0.2 s")]
    [InlineData("ftp://config.example/voidlark.json", "{}", 0, "neither a file nor an http(s) address")]
    public void AnAddressIsReadWithinItsTimeOutAndAFailureSaysWhy(string address, string answer, int delay, string? failure)
    {
        using var host = new HeadlessHost();
        var config = new LocalRemoteConfig(address, TimeSpan.FromSeconds(0.2), null, new Server(answer, delay));
        var fetch = config.FetchAsync(TimeSpan.Zero);
        if (failure is null)
        {
            Assert.Null(Finish(fetch));
            Finish(config.ActivateAsync());
            Assert.Equal(1, config.GetValue("diamond_chest_sale").LongValue);
            return;
        }

        var error = Finish(fetch);
        Assert.Contains(failure, Assert.IsType<RemoteConfigException>(error).Message);
        Assert.Equal(LastFetchStatus.Failure, config.Info.LastFetchStatus);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <returns>What the task failed with, or null.</returns>
    private static Exception? Finish(Task task)
    {
        Assert.True(SpinWait.SpinUntil(() => task.IsCompleted, TimeSpan.FromSeconds(10)));
        return task.Exception?.InnerException;
    }

    private static bool Finish(Task<bool> task) => Finish((Task)task) is null && task.IsCompletedSuccessfully && task.GetAwaiter().GetResult();

    private string Write(string text)
    {
        var path = Path.Combine(folder, "remote.json");
        File.WriteAllText(path, text);
        return path;
    }

    private sealed class Server(string answer, int delay) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            await Task.Delay(delay, cancellationToken);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) };
        }
    }
}
