namespace Kelvo.Scenes;

/// <summary>Destroys its node some seconds after it first shows.</summary>
internal sealed class Fleeting(float seconds) : Component
{
    protected override void OnCreate() => Node.Destroy(seconds);
}
