/*
 * Drives the game with weighted random deeds, to reach states that orderly play would miss.
 * TakeTurn picks a deed, lets a random stretch of game time pass and has the audit check the game
 * after each of the two. Deeds write a note through Visit, so that a failure's log shows what led
 * to it. The pointer may stay pressed from one deed to the next, which is why many deeds begin
 * with LetGo. The Random is shared with the rest of the run, so each draw here shifts all later
 * ones.
 */
namespace Kelvo.Tools;

/// <summary>Does anything that a player, a window or a clock can do, at any moment.</summary>
public sealed class WildPlayer
{
    public static readonly Vector2[] WindowSizes = [new(270, 480), new(270, 540), new(270, 600), new(200, 900), new(640, 360)];

    /// <summary>
    /// 40 days, or 3,456,000 seconds.
    /// </summary>
    private const float LongestAbsenceSeconds = 40 * 24 * 3600;

    private static readonly string[] Phrases =
    [
        "", " ", "0", "-1", "1", "77", "600", "601", "999999999", "<b>", "</color>", "'; --", "Zoë 🐭🐭", "مرحبا",
        "x-5", new('W', 200), OnlineSettings.Defaults().GiftCode, ScratchServer.Password,
    ];

    private static readonly string[] Names = ["Pip", .. BusyServer.Players.Select(player => player.Name)];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Visit visit;
    private readonly Audit audit;
    private readonly Action[] deeds;

    public WildPlayer(HeadlessGame game, Random random, Visit visit, Audit audit)
    {
        (this.game, this.random, this.visit, this.audit) = (game, random, visit, audit);
        (int Weight, Action Deed)[] table =
        [
            (120, PressAControl), (16, PressTwice), (10, PressOneAndHoldAnother), (30, ClickAnywhere), (50, Shoot), (16, Drag),
            (8, Hold), (8, TurnWheel), (12, PressAKey), (4, ChangeFocus), (6, Minimise), (2, SetTheClock), (2, Restart), (2, Kill),
            (1, Resize), (2, Draw),
        ];
        // Each deed is repeated by its weight, so a plain pick from the list is a weighted one.
        // The weights add up to 289: PressAControl comes up about 42% of the time, Resize once in
        // 289.
        deeds = [.. table.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    /// <summary>
    /// The range is 1.1 times the view's size in each direction, so some points fall outside it.
    /// Each read draws a new point.
    /// </summary>
    private Vector2 AnyPoint =>
        new Vector2(random.Between(-0.55f, 0.55f), random.Between(-0.55f, 0.55f)) * game.App.View.World.Size;

    /// <summary>A burst of deeds: some bursts are frantic, and others leave time for pages to open and videos to end.</summary>
    public void TakeTurn()
    {
        // Sets the pace of the whole burst. At 12, pauses last from 0.4 to 12 seconds; at 0.1,
        // they stay below a tenth of a second.
        var longestPause = random.Spread(0.1f, 12);
        for (var left = (int)random.Spread(1, 100); left > 0; left--)
        {
            if (game.App.QuitRequested)
                Restart();
            random.Pick(deeds)();
            // Checking before time passes as well tells what the deed itself broke from what broke
            // afterwards.
            audit.Check();
            game.Run(random.Spread(longestPause / 30, longestPause));
            audit.Check();
        }
    }

    /// <summary>Of a few reachable controls, the one that has been pressed least.</summary>
    private Control? AnyControl()
    {
        Control[] controls = [.. game.Reachable.Where(control => control is Button or InputField)];
        // GetItems throws on an empty array, hence the test before it. It draws with replacement,
        // so the four may repeat a control, and a much-pressed one can still win.
        return controls.Length == 0 ? null : random.GetItems(controls, 4).MinBy(visit.TimesPressed);
    }

    /// <summary>
    /// Ends a press that Hold or PressOneAndHoldAnother left behind, so that the next deed starts
    /// with the pointer up.
    /// </summary>
    private void LetGo()
    {
        if (game.App.Input.Phase is PointerPhase.Pressed or PointerPhase.Held)
            game.Release();
    }

    private void PressAControl()
    {
        LetGo();
        if (AnyControl() is not { } control)
            return;

        visit.Press(control);
        if (game.App.Input.Focus is { } field)
            TypeInto(field);
    }

    private void TypeInto(InputField field)
    {
        // A field that leads on to a password takes a name.
        var isSignIn = field.Next is { IsSecret: true } && random.Next(4) > 0;
        // Three times in four, a sign-in field gets a name and then the password; otherwise it
        // gets a phrase like other fields.
        string[] texts = isSignIn ? [random.Pick(Names), ScratchServer.Password] : [random.Pick(Phrases)];
        visit.Note($"type {string.Join(", ", texts)}");
        foreach (var text in texts)
        {
            // Seven times in eight this deletes far more than the field's maximum length;
            // otherwise one character goes and the new text joins what is left.
            for (var left = random.Next(8) > 0 ? field.MaxLength * 4 : 1; left > 0; left--)
                game.App.Input.PressKey(Key.Backspace);
            game.App.Input.Type(text);
            // Only the last text may end with Enter, so a name is followed by Tab, and the
            // password is typed after that.
            game.PressKey(text == texts[^1] && random.Next(2) == 0 ? Key.Enter : Key.Tab);
        }
    }

    private void PressTwice()
    {
        PressAControl();
        // Waits 0 to 7 steps, then clicks where the pointer already is, even if the first press
        // has changed what lies there.
        game.Step(random.Next(8));
        visit.Note("and again");
        game.ClickAt(game.App.Input.Pointer);
    }

    /// <summary>The second press is released by a later deed, when the screen may be another.</summary>
    private void PressOneAndHoldAnother()
    {
        // The point is fixed before the first press, which may move or remove the control. The
        // same control can be chosen for both.
        var other = AnyControl();
        var point = other?.Centre ?? AnyPoint;
        PressAControl();
        visit.Note($"hold {other?.Node.Name}");
        game.PressAt(point);
    }

    private void ClickAnywhere() => WithPointer("click", game.ClickAt);

    /// <summary>Whether or not the level is ready for it.</summary>
    private void Shoot()
    {
        if (game.Scene != SceneNames.Game)
            return;

        LetGo();
        visit.Note("shoot");
        game.ClickAt(game.PointerFor(new Vector2(random.Between(-9, 9), random.Between(-2, 2))));
    }

    private void Drag() => WithPointer("drag from", point => game.Drag(point, AnyPoint, random.Next(1, 30)));

    private void Hold() => WithPointer("hold", game.PressAt);

    private void TurnWheel() => WithPointer("turn the wheel at", point => game.TurnWheel(point, random.Between(-20, 20)));

    private void WithPointer(string deed, Action<Vector2> act)
    {
        LetGo();
        // Kept in a local, so that the note and the act get the same point.
        var point = AnyPoint;
        visit.Note($"{deed} {point:0.0} {game.App.Input.ControlAt(point)?.Node.Name}");
        act(point);
    }

    private void PressAKey()
    {
        // Two times in three this is Back; otherwise it is any key, Back included.
        var key = random.Next(3) > 0 ? Key.Back : random.Pick(Enum.GetValues<Key>());
        visit.Note($"key {key}");
        game.PressKey(key);
    }

    private void ChangeFocus()
    {
        visit.Note("lose the focus and regain it");
        game.App.SetFocused(false);
        game.Step(random.Next(60));
        game.App.SetFocused(true);
    }

    /// <summary>
    /// The clock advances between pausing and resuming, so the game finds the whole absence behind
    /// it when it wakes.
    /// </summary>
    private void Minimise() => StayAway("minimisings", away =>
    {
        game.App.SetFocused(false);
        game.App.SetPaused(true);
        game.Time.Advance(away);
        game.App.SetPaused(false);
        game.App.SetFocused(true);
    });

    private void Restart() => StayAway("restarts", game.Restart);

    /// <summary>What was saved is all that a kill may keep, and a kill may lose nothing of it.</summary>
    private void Kill()
    {
        // Does not use StayAway, because a kill is held to a different rule: MustKeepTheSave
        // instead of MustCostNothing.
        var away = TimeSpan.FromSeconds(random.Spread(1, LongestAbsenceSeconds));
        visit.Note($"kills: {away:g}");
        visit.Count("kills");
        audit.MustKeepTheSave(() => game.Kill(away));
    }

    /// <summary>
    /// The clock goes forward once in three times, otherwise back by the same jump or ten times as
    /// much, at most 400 days.
    /// </summary>
    private void SetTheClock() => StayAway("clock jumps", jump =>
        game.Time.SetDeviceClock(game.App.Clock.DeviceNow + jump * random.Pick([-10, -1, 1])));

    /// <summary>
    /// The note and the count come before leaving, so they are there even if the absence fails.
    /// </summary>
    private void StayAway(string kind, Action<TimeSpan> leave)
    {
        var away = TimeSpan.FromSeconds(random.Spread(1, LongestAbsenceSeconds));
        visit.Note($"{kind}: {away:g}");
        visit.Count(kind);
        audit.MustCostNothing(() => leave(away));
    }

    private void Resize()
    {
        game.App.View.WindowSize = random.Pick(WindowSizes);
        visit.Note($"resize to {game.App.View.WindowSize}");
    }

    private void Draw()
    {
        visit.Count("frames drawn");
        // The picture is thrown away; only an exception while drawing matters.
        game.Capture().Dispose();
    }
}
