namespace Kelvo.Game;

/// <summary>The analytics layer. Events go to the log, and go further once collection is switched on.</summary>
public sealed class Analytics
{
    public const string LevelUpEvent = "level_up";
    public const string LevelParameter = "level";

    private const int WaitingLimit = 100;

    private readonly Queue<AnalyticsEvent> waiting = [];
    private bool collecting;

    public static Analytics Current => RunState.Of<Analytics>();

    /// <summary>Raised for every event that is collected.</summary>
    public event Action<AnalyticsEvent>? Collected;

    /// <summary>What <see cref="CheckDependencies"/> answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>Finds out whether analytics and push messages can work here.</summary>
    public void CheckDependencies(Action<DependencyStatus> then) => then(Status);

    public void EnableCollection()
    {
        collecting = true;
        while (waiting.TryDequeue(out var early))
            Collected?.Invoke(early);
    }

    public void LogEvent(string name, string? parameter = null, long value = 0)
    {
        var happened = new AnalyticsEvent(name, parameter, value);
        App.Current.Log.Debug($"Analytics: {happened}");
        if (collecting)
            Collected?.Invoke(happened);
        else if (waiting.Count < WaitingLimit)
            waiting.Enqueue(happened);
    }
}

/// <summary>Whether the analytics layer has what it needs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
