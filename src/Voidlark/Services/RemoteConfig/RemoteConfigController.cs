using Voidlark.Framework.Settings;

namespace Voidlark.Services.RemoteConfig;

/// <summary>Typed reads of the activated remote values, each with the default for a key the configuration lacks.</summary>
public static partial class RemoteConfigController
{
    private static readonly ProcessLocal<IRemoteConfigSdk?> local = new(() => null);

    /// <summary>The provided configuration, or else the one named by the settings.</summary>
    public static IRemoteConfigSdk Sdk => App.OptionalService<IRemoteConfigSdk>() ?? (local.Value ??= new LocalRemoteConfig(
        GameSettings.Current.RemoteConfigSource, TimeSpan.FromSeconds(GameSettings.Current.RemoteConfigTimeout), DataFolder.Current));

    /// <summary>A value beyond 32 bits keeps its low 32 bits.</summary>
    public static int GetIntValue(string key, int defaultValue) => Knows(key) ? unchecked((int)Sdk.GetValue(key).LongValue) : defaultValue;

    public static string GetStringValue(string key, string defaultValue) => Knows(key) ? Sdk.GetValue(key).StringValue : defaultValue;

    public static float GetFloatValue(string key, float defaultValue) => Knows(key) ? (float)Sdk.GetValue(key).DoubleValue : defaultValue;

    private static bool Knows(string key) => Sdk.Keys.Contains(key);
}
