/*
 * Follows remote configuration from its source, a JSON file or a web address, to the values the
 * game reads and the chest sale it sets up from them. Fetching only stores values; activation
 * makes them readable, and they are kept in the data folder for the next launch. The first tests
 * drive LocalRemoteConfig directly, while the sale tests go through Launch, which runs the whole
 * sequence in a game. Launches that share a data folder act as successive runs of one
 * installation, so their order matters.
 */
using System.IO;
using System.Net.Http;
using System.Net;
using System.Threading.Tasks;
using System.Threading;
using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Storage;
using Voidlark.Services.RemoteConfig;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder, holding both
    /// the saved data and the source file.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("voidlark-remote-").FullName;

    [Fact]
    public void FetchedValuesWaitForActivationAndTheActivatedOnesLastToTheNextLaunch()
    {
        var data = new DataFolder(Path.Combine(folder, "data"));
        // The amount is 4294967321 = 2^32 + 25, too large for an int; the read below expects its
        // low 32 bits, 25.
        var source = Write("""{ "diamond_chest_sale": 1, "diamond_chest_sale_amount": 4294967321, "title": "Sale" }""");
        using (var host = new HeadlessHost(dataFolder: data))
        {
            var config = new LocalRemoteConfig(source, TimeSpan.FromSeconds(5), data);
            host.App.Provide<IRemoteConfigSdk>(config);
            Assert.Null(Finish(config.FetchAsync(TimeSpan.Zero)));
            Assert.Equal(LastFetchStatus.Success, config.Info.LastFetchStatus);
            // A successful fetch changes nothing readable yet, so the caller's default of 39 still
            // comes back.
            Assert.Equal(39, RemoteConfigController.GetIntValue("diamond_chest_sale_amount", 39));

            Assert.True(Finish(config.ActivateAsync()));
            Assert.Equal(25, RemoteConfigController.GetIntValue("diamond_chest_sale_amount", 39));
            Assert.Equal("Sale", RemoteConfigController.GetStringValue("title", ""));
            // The source has no such key, so the default is returned even after activation.
            Assert.Equal(7, RemoteConfigController.GetIntValue("diamond_chest_sale_delta_day", 7));
        }

        // With the source gone, whatever the second launch reads can only come from the data
        // folder.
        File.Delete(source);
        using (var relaunched = new HeadlessHost(dataFolder: data))
        {
            var config = new LocalRemoteConfig(source, TimeSpan.FromSeconds(5), data);
            relaunched.App.Provide<IRemoteConfigSdk>(config);
            Assert.Equal(1, RemoteConfigController.GetIntValue("diamond_chest_sale", 0));
            Assert.IsType<RemoteConfigException>(Finish(config.FetchAsync(TimeSpan.Zero)));
            Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Error),
                (config.Info.LastFetchStatus, config.Info.LastFetchFailureReason));
            // The failed fetch left nothing new to activate, so this returns false and the values
            // from the earlier run stay in force.
            Assert.False(Finish(config.ActivateAsync()));
            Assert.Equal(1, RemoteConfigController.GetIntValue("diamond_chest_sale", 0));
        }
    }

    /// <summary>
    /// A null failure marks an address that must be read. A redirect is followed within the same
    /// scheme and host, but refused both to another host and from https down to http on the same
    /// one.
    /// </summary>
    [Theory]
    [InlineData("https://config.example/voidlark.json", """{"diamond_chest_sale":1}""", 0, null)]
    [InlineData("https://config.example/voidlark.json", "{ nope", 0, "holds no valid JSON")]
    [InlineData("https://config.example/voidlark.json", "[1, 2]", 0, "not a JSON object")]
    [InlineData("http://config.example/slow.json", "{}", 3000, "gave no answer within 0.2 s")]
    [InlineData("ftp://config.example/voidlark.json", "{}", 0, "neither a file nor an http(s) address")]
    [InlineData("https://config.example/moved.json", """{"diamond_chest_sale":1}""", 0, null, "https://config.example/voidlark.json")]
    [InlineData("https://config.example/voidlark.json", "{}", 0, "another host; the redirect is refused",
        "https://elsewhere.example/voidlark.json")]
    [InlineData("https://config.example/voidlark.json", "{}", 0, "another host; the redirect is refused",
        "http://config.example/voidlark.json")]
    public void AnAddressIsReadWithinItsTimeOutAndAFailureSaysWhy(string address, string answer, int delay, string? failure,
        string? redirect = null)
    {
        using var host = new HeadlessHost();
        // Only the slow server's case is about the time-out; the others get one that a loaded machine cannot reach.
        var timeOut = TimeSpan.FromSeconds(delay > 0 ? 0.2 : 30);
        // The null data folder means that nothing is kept between runs, and the handler answers in
        // place of the network.
        var config = new LocalRemoteConfig(address, timeOut, null, new Server(answer, delay, redirect));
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

    [Fact]
    public void FetchedValuesReachTheChestSaleOnTheNextRunWhichOpensAWindowOnlyWhenNoneRuns()
    {
        var data = new DataFolder(Path.Combine(folder, "data"));
        var source = Write("""{ "diamond_chest_sale": 1, "diamond_chest_sale_amount": 25 }""");
        var now = TestGame.Start;
        // The sale is set up from values activated before this run. The first run has none, so it
        // stores the default of 39 and opens no window, and activates the fetched values only for
        // the next run.
        using (var first = Launch(data, source, now))
        {
            Assert.Equal(39, PrefSaver.instance.Chest3SaleAmount);
            Assert.Equal(DateTime.MinValue, PrefSaver.instance.Chest3SaleEndTime);
            Preferences.Save();
        }

        // The source gives no number of days, so the window gets the default length of 7.
        using (var second = Launch(data, source, now))
        {
            Assert.Equal(25, PrefSaver.instance.Chest3SaleAmount);
            Assert.Equal((now, now.AddDays(7)), (PrefSaver.instance.Chest3SaleOpenTime, PrefSaver.instance.Chest3SaleEndTime));
            Preferences.Save();
        }

        // The third run falls on day 2 of a window that lasts to day 7, so the sale stays as it
        // is, but the run activates the new values. The fourth, on day 8, finds the window over
        // and opens one of 3 days, from day 8 to day 11, at 30.
        File.WriteAllText(source, """{ "diamond_chest_sale": 2, "diamond_chest_sale_amount": 30, "diamond_chest_sale_delta_day": 3 }""");
        using (var running = Launch(data, source, now.AddDays(2)))
        {
            Assert.Equal(25, PrefSaver.instance.Chest3SaleAmount);
            Assert.Equal(now.AddDays(7), PrefSaver.instance.Chest3SaleEndTime);
            Preferences.Save();
        }

        using (var ended = Launch(data, source, now.AddDays(8)))
        {
            Assert.Equal(30, PrefSaver.instance.Chest3SaleAmount);
            Assert.Equal((now.AddDays(8), now.AddDays(11)), (PrefSaver.instance.Chest3SaleOpenTime, PrefSaver.instance.Chest3SaleEndTime));
        }
    }

    /// <summary>
    /// The columns are the amount and days sent, then the amount and days expected. The chest costs
    /// 60, which is itself still accepted, while 61, 0 and negative amounts fall back to 39, and 0
    /// or 10000 days fall back to 7.
    /// </summary>
    [Theory]
    [InlineData(-1000, 7, 39, 7)]
    [InlineData(0, 0, 39, 7)]
    [InlineData(61, 10000, 39, 7)]
    [InlineData(60, 30, 60, 30)]
    public void ARemoteSaleOutOfRangeIsLoggedAndTheDefaultUsed(int amount, int days, int storedAmount, int windowDays)
    {
        var data = new DataFolder(Path.Combine(folder, "data"));
        var source = Write(
            $$"""{ "diamond_chest_sale": 1, "diamond_chest_sale_amount": {{amount}}, "diamond_chest_sale_delta_day": {{days}} }""");
        // This run only fetches and activates; the values are first checked and used by the launch
        // after it.
        using (Launch(data, source, TestGame.Start))
            Preferences.Save();

        using var game = Launch(data, source, TestGame.Start);
        Assert.Equal(storedAmount, PrefSaver.instance.Chest3SaleAmount);
        Assert.Equal(TestGame.Start.AddDays(windowDays), PrefSaver.instance.Chest3SaleEndTime);
        var warnings = game.Host.Messages.Count(entry => entry.Message.Contains("outside its range", StringComparison.Ordinal));
        // A value that differs from the expected one was refused, and each refusal logs one
        // warning: -1000 with 7 days gives 1, 0 with 0 days gives 2, and 60 with 30 days gives
        // none.
        Assert.Equal((amount == storedAmount ? 0 : 1) + (days == windowDays ? 0 : 1), warnings);

        // An amount stored before values were checked sells at the list price, not below nothing.
        PrefSaver.instance.Chest3SaleAmount = -1000;
        Assert.Equal(60, ItemDatabase.GetAllChest().OfType<ItemChest>().Last().SalePrice.amount);
    }

    [Fact]
    public void AFailedFetchSetsNothingUpAndSaysWhy()
    {
        using var game = Launch(new DataFolder(Path.Combine(folder, "data")), Path.Combine(folder, "missing.json"), TestGame.Start);
        // The stored amount must be absent altogether, since a default written here would look
        // like a sale that had been set up.
        Assert.False(SecurePrefs.HasKey("CHEST3_SALE_AMOUNT"));
        Assert.Contains(game.Host.Messages, entry => entry.Message == "Fetch encountered an error.");
        Assert.Contains(game.Host.Messages, entry => entry.Message.StartsWith("[RemoteConfig]", StringComparison.Ordinal)
            && entry.Message.Contains("missing.json"));
        Assert.Contains(game.Host.Messages, entry => entry.Message == "Fetch failed for unknown reason");
    }

    /// <summary>A launch that runs the remote configuration to its end: the sale set up and the fetched values activated.</summary>
    private static TestGame Launch(DataFolder data, string source, DateTime now)
    {
        // The smallest content that the sale needs: two chests, of which the last is the one on
        // sale at a list price of 60 gems, and a first scene with the UIHandler.
        var catalog = new Catalog();
        catalog.AddAsset(ItemDatabase.Folder + nameof(ItemDatabase), () => new ItemDatabase
        {
            items = [new ItemChest { id = 401 },
                new ItemChest { id = 403, checkSaleChest = true, price = new ItemStack(GameConstant.GemId, 60) }],
        });
        catalog.AddAsset(GameResource.AssetPath, () => new GameResource());
        catalog.AddScene("Logo", scene => scene.Child("remote").Add<UIHandler>());
        var game = new TestGame(now, data, catalog);
        // The configuration has to be registered before Launch starts the scene that uses it.
        game.Host.App.Provide<IRemoteConfigSdk>(new LocalRemoteConfig(source, TimeSpan.FromSeconds(5), data));
        game.Host.Launch();
        // The fetch runs on a worker thread, so steps alone do not bring it to an end.
        var finished = game.Host.StepUntil(() => game.Host.Messages.Any(entry =>
            entry.Message.StartsWith("Remote data loaded", StringComparison.Ordinal)
            || entry.Message == "Fetch failed for unknown reason"));
        Assert.True(finished, "The remote configuration did not finish.");

        return game;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <returns>What the task failed with, or null.</returns>
    private static Exception? Finish(Task task)
    {
        Assert.True(SpinWait.SpinUntil(() => task.IsCompleted, TimeSpan.FromSeconds(10)));
        return task.Exception?.InnerException;
    }

    /// <summary>
    /// The cast picks the overload above; without it the method would call itself without end. A
    /// task that failed or was cancelled counts as false.
    /// </summary>
    private static bool Finish(Task<bool> task) =>
        Finish((Task)task) is null && task.IsCompletedSuccessfully && task.GetAwaiter().GetResult();

    /// <summary>
    /// Each call overwrites the same remote.json, so a test has one source at a time.
    /// </summary>
    private string Write(string text)
    {
        var path = Path.Combine(folder, "remote.json");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Answers every address, except that it sends one that is not <paramref name="redirect"/> there.</summary>
    private sealed class Server(string answer, int delay, string? redirect = null) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The wait observes the token, so a client that times out ends it early instead of
            // sitting through the whole delay.
            await Task.Delay(delay, cancellationToken);
            if (redirect is not null && request.RequestUri!.AbsoluteUri != redirect)
                return new HttpResponseMessage(HttpStatusCode.Found) { Headers = { Location = new Uri(redirect) } };
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) };
        }
    }
}
