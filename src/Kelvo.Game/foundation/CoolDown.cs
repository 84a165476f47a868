namespace Kelvo.Game;

/// <summary>A wait that outlives the run. Its key holds the moment that it ends; one that can't be read is over.</summary>
public readonly record struct CoolDown(string Key)
{
    private static readonly TimeSpan LongAgo = TimeSpan.FromDays(2);

    public bool IsStored => App.Current.Settings.Has(Key);

    /// <summary>The moment that the wait ends, on the clock that resists changes of the device's time.</summary>
    public DateTime End
    {
        get => Clock.TryParse(App.Current.Settings.GetText(Key), out var end) ? end : Now - LongAgo;
        set => App.Current.Settings.SetText(Key, Clock.Format(value));
    }

    /// <summary>Whole seconds until the end; negative once it is past.</summary>
    public long SecondsLeft => (long)(End - Now).TotalSeconds;

    public bool IsOver => SecondsLeft < 1;

    private static DateTime Now => App.Current.Clock.Now;

    /// <summary>Stores a wait that ended two days ago, unless one is stored.</summary>
    public void EnsureStored()
    {
        if (App.Current.Settings.GetText(Key) == "")
            End = Now - LongAgo;
    }

    public void Start(TimeSpan length) => End = Now + length;

    /// <summary>Lengthens a running wait, or starts a new one.</summary>
    public void Extend(TimeSpan length) => End = (IsOver ? Now : End) + length;
}
