namespace Kelvo.Game;

/// <summary>Sends an analytics event whenever the button on its node is pressed.</summary>
public sealed class EventFB(string eventName) : Component
{
    public void LogEvent(string name) => game_controller.current.LogEventString(name);

    protected override void OnCreate() => Node.Get<Button>().Clicked += () => LogEvent(eventName);
}
