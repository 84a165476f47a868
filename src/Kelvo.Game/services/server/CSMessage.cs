using System.Text.Json.Serialization;

namespace Kelvo.Game;

/// <summary>A message to the server. It travels as the JSON of its properties.</summary>
public abstract class CSMessage
{
    /// <summary>The local time of creation, in milliseconds since 1970.</summary>
    [JsonPropertyOrder(-1)]
    public long clientTime { get; } = LocalMilliseconds();

    public static long LocalMilliseconds() => (long)(App.Current.Clock.DeviceNow - DateTime.UnixEpoch).TotalMilliseconds;
}
