namespace Kelvo.Tools;

/// <summary>A walk through some of the game's screens that takes a picture of each. Every tour in the tools is run.</summary>
public interface ITour
{
    void Walk(Camera camera);
}
