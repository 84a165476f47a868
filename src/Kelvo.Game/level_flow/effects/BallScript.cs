namespace Kelvo.Game;

/// <summary>Makes the sprite on its node show the next of some bubble pictures every few seconds.</summary>
public sealed class BallScript(params Picture[] sprites) : Component
{
    private const int FramesPerPicture = 450;

    private int rnd;

    protected override void OnCreate() => rnd = Random.Next(sprites.Length);

    protected override void OnFrame()
    {
        if (Time.Frame % FramesPerPicture != 0)
            return;

        Node.Get<Sprite>().Picture = sprites[rnd];
        rnd = (rnd + 1) % sprites.Length;
    }
}
