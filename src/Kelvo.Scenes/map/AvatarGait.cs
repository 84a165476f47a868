namespace Kelvo.Scenes;

/// <summary>Lets the avatar's pin hop for as long as the avatar is under way, and land with a step each time.</summary>
internal sealed class AvatarGait(Node pin) : Component
{
    private const float HopSeconds = 0.375f;
    private const float HopHeight = 30;

    private bool hopping;

    protected override void OnFrame()
    {
        if (hopping || !Node.IsMoving())
            return;

        hopping = true;
        pin.Animate(HopSeconds, Ease.Linear, part =>
        {
            var height = MathF.Sin(part * MathF.PI);
            pin.At(0, HopHeight * height).Scaled(1 - 0.06f * height, 1 + 0.06f * height);
        }).Then(() =>
        {
            hopping = false;
            SoundBase.Play("step");
        });
    }
}
