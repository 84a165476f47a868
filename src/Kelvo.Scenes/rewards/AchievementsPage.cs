/*
 * Builds the achievements page, with a row for each entry of a fixed table, and the button that
 * opens it. A row's labels, bar and reached layer are handed to an achivements component, which
 * gets the id and the goal. Its claim button asks that component whether it can claim, calls
 * clickOn, and then sends the prize flying to its counter.
 */
namespace Kelvo.Scenes;

/// <summary>The five achievements.</summary>
public static class AchievementsPage
{
    private const float RowHeight = 148;

    /// <summary>By id, from 1.</summary>
    private static readonly (string Name, string Counts, int Goal, string Prize, int Amount)[] All =
    [
        ("Adventurer", "Levels to play", 10, "heart", 1),
        ("Sharpshooter", "Bubbles to play", 500, "gem", achivements.Gems),
        ("Rescuer", "Babies to rescue", 100, "heart", 1),
        ("Stargazer", "Stars to win", 100, "dragon", 1),
        ("Old Friend", "Days to play", 5, "gem", achivements.Gems),
    ];

    /// <summary>Adds the page to a scene, and answers the button that opens it and carries <see cref="Notify"/>.</summary>
    public static Node AddTo(SceneFrame frame)
    {
        // Ids start at 1, so Row reads All[id - 1] and the medal icon of the same id. Reordering
        // the table would therefore change which id, and which medal, an achievement has.
        var rows = Kit.Column(4, [.. Enumerable.Range(1, All.Length).Select(Row)]);
        frame.AddPages(Kit.Popup(Pages.Achievements, "Achievements", frame.Buttons.CloseMenu, rows).WithBalance());

        var button = Kit.IconButton("Trophies", "achievements", () => frame.Controller.ShowPage(Pages.Achievements));
        // Opening the page also hides the badge, as this handler is added to the one that shows
        // the page.
        button.Badged(out var badge).Get<Button>().Clicked += badge.Hide;
        return button.With(new Notify { AchiGrid = rows, notifyAchi = badge.Called("AchievementBadge") });
    }

    /// <summary>The claim button, which rests while its reward would be wasted, as the life video does.</summary>
    private static Node ClaimButton(string name, Action claim, Func<bool> canClaim)
    {
        // Two buttons under one name: a grey one that does nothing while canClaim is false, and a
        // pulsing one that claims.
        var resting = Kit.Button("Claim", () => { }, Tone.Grey, 156, 66).Called($"Claim {name}");
        resting.Interactable = false;
        var button = Kit.Button("Claim", claim, width: 156, height: 66).Called($"Claim {name}").Pulsing();
        return Kit.Either(() => !canClaim(), resting, button);
    }

    private static Node Row(int id)
    {
        var (name, counts, goal, prize, amount) = All[id - 1];
        var figure = Styles.Heading.Sized(22) with { Align = TextAlign.Right };
        // Its position among the children matters: the gold card covers the plain prize well,
        // while the medal, texts and bar that follow stay on top.
        var reached = new Node("Reached", Kit.Card(Kit.WideContentWidth, RowHeight, Tone.Gold));
        var row = Kit.Card(Kit.WideContentWidth, RowHeight,
            Kit.Well(150, 104).At(204, 4),
            Kit.Icon(prize, 62).At(204, 20),
            Kit.Text($"+{amount}", Styles.Heading.Sized(26)).At(204, -26),
            reached,
            Kit.Icon($"medal-{id}", 108).At(-228, 4),
            Kit.Text(name, Styles.Heading.Sized(28).Left(260)).At(-160, 42),
            Kit.Text(counts, Styles.Small.Left(196)).At(-160, 8),
            Kit.Text("", figure.Within(70)).At(110, 8).Holding(out Label goalText),
            Kit.ProgressBar(206, 28).At(-60, -32).Holding(out Slider bar),
            Kit.Text("", figure).At(88, -32).Holding(out Label percent),
            Kit.Text("%", figure).At(110, -32));
        // The amount and prize are not passed on; in this class they are just drawn and animated.
        // Changing them in the table alone changes what the player sees, not what this component
        // is told.
        var achievement = row.Attach(new achivements
        {
            achi_Id = id,
            max_item = goal,
            max_item_text = goalText,
            fill_text = percent,
            prog_img = bar,
            Bgon = reached,
        });

        // Filled after the component exists, because the claim button's condition reads it.
        reached.Add(
            Kit.Row(2, Kit.Icon(prize, 44), Kit.Text($"+{amount}", Styles.Heading.Sized(26))).At(204, 38).As(out var shown),
            ClaimButton(name, Claim, () => achievement.CanClaim).At(204, -20));
        return row;

        // Claims first, then plays the sound and the flight. Gems have their own flight, hearts go
        // to the node named Lives, and another prize, such as the dragon, goes to Avatar.
        void Claim()
        {
            achievement.clickOn();
            SoundBase.Play(SoundBase.Purchasecomplete);
            if (prize == "gem")
                Shops.FlyGems(shown);
            else
                Kit.Fly(prize, shown, App.Current.Scenes.Root.Named(prize == "heart" ? "Lives" : "Avatar"), amount);
        }
    }
}
