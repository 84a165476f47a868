namespace Kelvo.Game;

// What each guided step shows.
public sealed partial class Tutorial
{
    private const float BoardStepSeconds = 5;

    /// <summary>The words of a step that ends by itself fade for this long, so that a tap already on its way lands on them.</summary>
    private const float FadeSeconds = 0.6f;

    /// <summary>How far a pointer's tip stands from the middle of its target, in world units.</summary>
    public const float PointerGap = 0.5f;

    /// <summary>The side of its target on which a pointer stands, in degrees.</summary>
    private const float Right = 0, Above = 90, Left = 180, Below = -90;

    /// <summary>The scale of a pointer and its circle of light at one bubble, and at the swap arrows with their bubble.</summary>
    private const float BubbleSize = 0.85f, QueueSize = 1.45f;

    private static readonly Vector2 TowardsQueue = new(0.17f, -0.26f);

    private static string TextOf(int level) => level switch
    {
        1 => "Hold to Aim!",
        3 => "Tap here to switch bubbles",
        4 => "Bounce off walls to make skill shots",
        5 => "Tap the firecracker to get boost items",
        6 => "Fire explodes when popped!",
        7 => "Tap an empty firecracker to fill it instantly!",
        8 => "Tap here to activate green firecracker",
        9 => "The green firecracker clears bubbles when popped!",
        10 => "Combine firecrackers to create a Combo Blast!",
        12 => "Tap here to use your super swap",
        15 => "Tap here to activate blue firecracker",
        16 => "Blue firecracker washes away an entire row of bubbles when popped!",
        17 => "Combine firecrackers to create a Super Combo Blast!",
        18 => "Tap here to activate  sun ball",
        _ => "Combine all firecrackers to summon the dragon!",
    };

    private static void Aim(Node pointer, Vector2 target, float side, float size)
    {
        pointer.Position = target + Maths.Direction(side) * PointerGap * size;
        pointer.Scale = new Vector2(size);
        pointer.Rotation = side;
        pointer.Show();
    }

    private void StartTutorial()
    {
        (id, count, N) = (CurrentLevel, 0, 1);
        TutorObj.tuto.Text = TextOf(id);
        if (id is 1 or 4)
            TutorObj.Caption.At(TutorObj.ClearOfTheAim);
        TutorObj.PointerGroup.Show();
        switch (id)
        {
            case 1:
                isTutorial = true;
                HowToDrawLine.Instance.Invoke_Tutorial_Lv1();
                State = GameState.Tutorial;
                break;
            case 3:
                SetTutorial(TutorObj.Pointer, TutorObj.SwapControl.Position + TowardsQueue, Above, QueueSize);
                break;
            case 4:
                (isTutorial, N) = (true, 4);
                TutorObj.BounceHint.Show();
                break;
            case 6:
                SetTutorialOnBoard(BallColor.item_fire, new Vector2(0.46f, 2.03f));
                break;
            case 7:
                PointAtSlot(TutorObj.Pointer, Red);
                TutorObj.FillHint.Show();
                break;
            case 9:
                SetTutorialOnBoard(BallColor.item_tree, new Vector2(1.59f, 2.03f));
                break;
            case 12:
                SetTutorial(TutorObj.Pointer, TutorObj.SuperSwapButton.Position, Above);
                TutorObj.SuperSwapHint.Show();
                break;
            case 16:
                SetTutorialOnBoard(BallColor.item_water, new Vector2(1.46f, 1.75f));
                break;
            case 20:
                firecrackers = [Red, Green, Blue, Yellow];
                StartFirecrackerStep();
                TutorObj.DragonHint.Show();
                After(StepDelay, ActivateLevel_20);
                break;
            default:
                StartFirecrackerStep();
                break;
        }
    }

    private void PointAtSlot(Node pointer, BoostType slot)
    {
        var target = TutorObj.Items.Children[(int)slot].Position;
        SetTutorial(pointer, target, target.X < 0 ? Right : Left);
    }

    /// <summary>Holds play and points at something to tap.</summary>
    private void SetTutorial(Node pointer, Vector2 target, float side, float size = 1)
    {
        Aim(pointer, target, side, size);
        TutorObj.Shade.Show();
        State = GameState.Tutorial;
    }

    /// <summary>Holds play for a while and points at the lantern of the field that is nearest to a place.</summary>
    private void SetTutorialOnBoard(BallColor kind, Vector2 place)
    {
        var lantern = creatorBall.Instance.Bubbles.AllBelow<ball>()
            .Where(bubble => bubble.maincolor == kind)
            .MinBy(bubble => Vector2.Distance(bubble.Node.Position, place));
        SetTutorial(TutorObj.BoardPointer, lantern?.Node.Position ?? place, Below, BubbleSize);
        Run(RunTutorialAWhile());
    }

    private IEnumerator<Wait> RunTutorialAWhile()
    {
        yield return Wait.Seconds(BoardStepSeconds);
        EndStep(fading: true);
    }
}
