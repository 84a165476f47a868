namespace Kelvo.Game;

/// <summary>Plays a firework's <see cref="OwnSound"/>; the node's name says which kind of firework it is.</summary>
public sealed class effectsound : Component
{
    /// <summary>The name of a fountain, which sounds once.</summary>
    public const string Fountain = "Phao_phut";

    /// <summary>The name of a display, which keeps bursting at uneven times.</summary>
    public const string Display = "Phao_hoa";

    protected override void OnShow()
    {
        if (Node.Name == Fountain)
            Node.Get<OwnSound>().Play();
        else if (Node.Name == Display)
            Every(1, 0.3f, playSound);
    }

    protected override void OnHide() => StopRoutines();

    private void playSound() => After(Random.Between(0.3f, 0.7f), Node.Get<OwnSound>().Play);
}
