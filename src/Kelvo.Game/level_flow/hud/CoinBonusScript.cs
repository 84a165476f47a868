namespace Kelvo.Game;

/// <summary>Counts the gem bonus up again on its node's label once a video has multiplied it.</summary>
public sealed class CoinBonusScript : Component
{
    /// <summary>The message that says that the bonus has been multiplied.</summary>
    public const string Multiplied = "coinsx4";

    protected override void OnCreate() => Subscribe(Multiplied, _ => Run(count_bonus()));

    private IEnumerator<Wait> count_bonus()
    {
        var label = Node.Get<Label>();
        for (var count = 0; count <= GamePlay.Instance.coins_bonus; count++)
        {
            yield return Wait.Frame;
            label.Text = $"{count}";
            SoundBase.Play(SoundBase.scoring);
        }
    }
}
