namespace Voidlark.Meta.Promotion;

/// <summary>One promoted app, as the list describes it.</summary>
public sealed class AppPromotionData
{
    public string name = "";

    /// <summary>The app's store page: always an http(s) address.</summary>
    public string link = "";

    /// <summary>The icon's address: always http(s).</summary>
    public string image = "";

    /// <summary>The start-up panel's picture; empty when not given.</summary>
    public string fullImage = "";

    /// <summary>Empty when not given.</summary>
    public string video = "";

    /// <summary>A plain file name: the cache files are named after it.</summary>
    public string id = "";

    /// <summary>What the installed-app query and the stored offer lists go by.</summary>
    public string package = "";

    /// <summary>The weight of the app's pick among the tiles and panels.</summary>
    public int score;

    /// <summary>A row of the install-reward table; -1 for no install offer.</summary>
    public int installRewardID = -1;

    /// <summary>A row of the login-reward table; -1 for no login offer.</summary>
    public int holdRewardID = -1;

    /// <summary>Six entries give the offers' rewards here: three install pairs, then three login pairs.</summary>
    public int[] rewardID = [];

    public int[] rewardAmount = [];

    /// <summary>An analytics event name of the app: blanks become underscores.</summary>
    public string EventName(string prefix) => prefix + name.Replace(' ', '_');
}
