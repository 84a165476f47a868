namespace Kelvo.Game;

/// <summary>The offer of two or three extra bubbles as a level starts. It holds play, and gives up by itself.</summary>
public sealed class MoreBallScript : Component
{
    public const int Price = 100;
    public const float OpenSeconds = 10;

    private const float DelaySeconds = 2;

    private Routine? waiting;

    public required Label ball_text { get; init; }

    /// <summary>The offer is open and will close by itself.</summary>
    public bool IsTimed => waiting is { IsRunning: true };

    private static bool IsOpen => popupcontroller.instance.currentPage == Pages.GetMoreBall;

    public void ShowPageMoreBall() => waiting = Run(WaitForMore());

    public void PayToAdd3Move()
    {
        waiting?.Stop();
        if (InitScript.Instance.Gems < Price)
        {
            SoundBase.Play(SoundBase.Error);
            popupcontroller.instance.Show_NoCoin();
            return;
        }

        InitScript.Instance.SpendGems(Price);
        GamePlay.Instance.addfreerandomball();
    }

    public void ShowVideo(int id) => CC_Interface.Current.ShowVideoAd(id);

    /// <summary>Closes the offer and lets play go on, if it is the offer that holds it.</summary>
    public void HideAddMove()
    {
        waiting?.Stop();
        if (!IsOpen)
            return;

        GamePlay.GameStatus = GameState.Playing;
        popupcontroller.instance.PreviousPage();
    }

    public void ClosePopup()
    {
        SoundBase.Play(SoundBase.click_cancel);
        HideAddMove();
    }

    private IEnumerator<Wait> WaitForMore()
    {
        yield return Wait.Seconds(DelaySeconds);
        while (!PlayBreak.IsPossible)
            yield return Wait.Frame;

        GamePlay.GameStatus = GameState.Tutorial;
        popupcontroller.instance.ShowPage(Pages.GetMoreBall);
        ball_text.Text = $"+ {GamePlay.Instance.ball_number}";
        yield return Wait.Seconds(OpenSeconds);
        HideAddMove();
    }
}
