namespace Kelvo.Game;

/// <summary>A trapped baby, which struggles, cries and blinks by turns.</summary>
public sealed class targetanimation(Rig rig) : Component
{
    private static readonly string[] Moods = ["struggle", "cry", "blink"];

    protected override void OnShow() => Every(0, Random.Next(3, 6), change);

    private void change() => rig.Play(Random.Pick(Moods), loop: true);
}
