namespace Kelvo.Game;

/// <summary>Keeps the last record of remote values between runs.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    /// <summary>The last record received. A missing or damaged one is replaced by one without values.</summary>
    public static RemoteConfigData Config
    {
        get => RunState.Find<RemoteConfigData>() ?? Stored() ?? (Config = new());
        set => App.Current.Settings.SetText(REMOTE_CONFIG_KEY, RunState.Set(value).ToJson());
    }

    private static RemoteConfigData? Stored() =>
        RemoteConfigData.Parse(App.Current.Settings.GetText(REMOTE_CONFIG_KEY)) is { } record ? RunState.Set(record) : null;
}
