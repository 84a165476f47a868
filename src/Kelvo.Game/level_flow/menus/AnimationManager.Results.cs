namespace Kelvo.Game;

// What the completion and game-over screens do once they are shown.
public sealed partial class AnimationManager
{
    private const string SettledAnimation = "animation_2";
    private const int ScoreStep = 500;
    private const int HighestMultiplier = 4;

    /// <summary>The parts of the completion screen, on the component that runs it.</summary>
    public CompletionScreen? Completion { get; init; }

    /// <summary>The parts of the game-over screen, on the component that runs it.</summary>
    public GameOverScreen? GameOver { get; init; }

    private static IEnumerator<Wait> MenuComplete(CompletionScreen screen)
    {
        screen.logo.Play("animation_1");
        yield return Wait.Seconds(2.5f);
        screen.logo.Play(SettledAnimation, loop: true);
        for (var star = 0; star < mainscript.Instance.stars; star++)
        {
            SoundBase.Play(SoundBase.star_[star]);
            screen.Stars[star].Show();
            yield return Wait.Seconds(1);
        }

        screen.Shine.Show();
        yield return Wait.Seconds(1);

        // The buttons answer only once the gems are shown.
        screen.SideButtons.Interactable = false;
        screen.SideButtons.Show();
        yield return Wait.Seconds(0.2f);
        ShowBonus(screen);
        screen.SideButtons.Interactable = true;
        screen.NextButton.Show();
    }

    /// <summary>Shows the gems that the stars earned (the win paid them) and draws their multiplier.</summary>
    private static void ShowBonus(CompletionScreen screen)
    {
        var bonus = GamePlay.Instance.coins_bonus;
        if (bonus <= 0)
            return;

        screen.Bonus.Text = $"{bonus}";
        screen.BonusRow.Show();
        var factor = mainscript.Instance.rnd = App.Current.Random.Next(1, HighestMultiplier + 1);
        if (factor == 1)
            return;

        screen.Factor.Text = $"x{factor}";
        screen.Multiplier.Show();
        SoundBase.Play(SoundBase.Purchasecomplete);
    }

    private static IEnumerator<Wait> MenuCompleteScoring(CompletionScreen screen)
    {
        yield return Wait.Seconds(5);
        screen.Heading.Hide();
        screen.Score.Node.Show();
        for (var count = 0; count <= mainscript.Instance.Score; count += ScoreStep)
        {
            screen.Score.Text = $"{count}";
            if (count % 3 == 0)
                SoundBase.Play(SoundBase.scoring);
            yield return Wait.Frame;
        }

        screen.Score.Text = $"Score: {mainscript.Instance.Score}";
        if (GamePlay.Instance.isShared)
            popupcontroller.instance.ShowShare();
        GamePlay.Instance.isShared = false;
    }

    private IEnumerator<Wait> MenuGameOver(GameOverScreen screen)
    {
        var enable_join = JoinPromptIsDue();
        screen.lose_icon.Play("animation_1");
        yield return Wait.Seconds(3);
        screen.lose_icon.Play(SettledAnimation, loop: true);
        foreach (var part in screen.LateParts)
            part.Show();
        if (enable_join)
            popupcontroller.instance.ShowJoin();
    }

    /// <summary>Counts this loss. The prompt comes with the first one that counts, and then at a set cadence.</summary>
    private bool JoinPromptIsDue()
    {
        if (Controller.current_level <= CC_Remote.current.Level_To_Join || Settings.GetFlag(SettingKeys.InGroup))
            return false;

        var losses = Controller.numb_to_join;
        var due = losses == -1 || losses + 1 >= CC_Remote.current.Numb_To_Join;
        Controller.numb_to_join = due ? 0 : losses + 1;
        return due;
    }
}
