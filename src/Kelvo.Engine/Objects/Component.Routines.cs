namespace Kelvo.Engine;

// Routines and scheduled calls. They end when the node is hidden or destroyed, and never start on an inactive one.
public abstract partial class Component
{
    /// <summary>Routines remember the generation that they began in, and end when it moves on.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Starts a routine, which runs at once up to its first wait.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Routines.Start(this, steps);

    /// <summary>Schedules a call after some scaled seconds.</summary>
    public Routine After(float seconds, Action call) => Run(Once(seconds, call));

    /// <summary>Schedules a call after some scaled seconds and then again every period.</summary>
    public Routine Every(float first, float period, Action call) => Run(Repeat(first, period, call));

    /// <summary>Ends all of this component's routines and scheduled calls.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Receives a named message until this component is destroyed.</summary>
    protected void Subscribe(string message, Action<Message> receiver) => App.Messages.Subscribe(this, message, receiver);

    private static IEnumerator<Wait> Once(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerator<Wait> Repeat(float first, float period, Action call)
    {
        yield return Wait.Seconds(first);
        while (true)
        {
            call();
            yield return Wait.Seconds(period);
        }
    }
}
