namespace Kelvo.Game;

/// <summary>A word of praise that shows for a moment after a good shot.</summary>
public sealed class Perfect(Label label, string[] str) : Component
{
    public const float Seconds = 2;

    protected override void OnShow()
    {
        label.Text = Random.Pick(str);
        After(Seconds, Node.Hide);
    }
}
