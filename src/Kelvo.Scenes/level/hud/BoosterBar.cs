using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The bar under a level, with the booster buttons that the level offers.</summary>
public sealed class BoosterBar
{
    /// <summary>The buttons' ids, in the order in which level files number them.</summary>
    private static readonly int[] Ids = [.. AnimationManager.Boosters.Keys.Order()];

    /// <summary>The booster of each button, in that order.</summary>
    internal static readonly BoostType[] Boosters = [.. Ids.Select(id => AnimationManager.Boosters[id])];

    /// <summary>Presses of each button that found its booster with nothing to change.</summary>
    private readonly Dictionary<BoostType, int> refusals = [];

    public BoosterBar(AnimationManager menu)
    {
        menu.Idle += boost => refusals[boost] = refusals.GetValueOrDefault(boost) + 1;
        Buttons = [.. Boosters.Zip(Ids, (boost, id) => BoosterButton(boost, () => menu.ActiveItem(id)).Hidden())];
        TenMovesButton = new Node("+10ball",
                Glow(130, Palette.Gold).Pulsing(1.15f),
                Sprite.Of("art/ui/round-night"),
                Icon("ten-moves", 62).Pulsing(1.1f).At(0, 2),
                Stock(BoostType.TenBallsBoost))
            .Taking(88, 88).Pressable("+10ball", menu.TenBallsBoost).PoppingIn().At(300, 0).Hidden();
        var entrance = ClipPlayer.Once(new Animation("rise", 0.5f).Track(Channel.Y, (0, -120, Ease.OutBack), (0.5f, 0)));
        entrance.Enabled = false;
        Root = BottomBar(
            Sprite.Of("art/ui/cloud-ornament").At(-302, 0),
            Either(() => TenMovesButton.IsShown, Area(0, 0), Sprite.Of("art/ui/cloud-ornament").Scaled(-1, 1)).At(302, 0),
            new Node("Boosters", Buttons).With(new CentredRow(118), entrance).Tagged(Tags.StartAnim),
            TenMovesButton);
        entrance.Play("rise");
    }

    public Node Root { get; }
    public Node[] Buttons { get; }

    /// <summary>Shown when few moves are left.</summary>
    public Node TenMovesButton { get; }

    public Node ButtonOf(BoostType boost) => Buttons[Array.IndexOf(Boosters, boost)];

    /// <summary>Why a booster would change nothing: the word on its button while that holds.</summary>
    private static string? IdleWord(BoostType boost) => boost switch
    {
        BoostType.ShowMoreWay or BoostType.ThreeBallShow => "In use",
        BoostType.LockDevil or BoostType.LockDead or BoostType.LocksubHolo => "None here",
        _ => null,
    };

    private static bool IsIdle(BoostType boost) => mainscript.Instance.WouldChangeNothing(boost);

    /// <summary>A button whose press would do nothing looks faded; one whose booster would change nothing also says why.</summary>
    private Node BoosterButton(BoostType boost, Action use)
    {
        Node Icon() => new Node().With(new Sprite(BoostOffers.All[boost].Icon) { Fit = new Vector2(72) });
        var icon = Either(() => AnimationManager.BarRests || IsIdle(boost), Icon().Called("Resting").Faded(0.35f), Icon());
        var word = IdleWord(boost) is { } idle
            ? Either(() => IsIdle(boost),
                Caption(idle, 96, 17).Called("Idle").With(Reaction.Swell(() => refusals.GetValueOrDefault(boost), 1.3f)),
                new Node())
            : new Node();
        return Area(92, 92, Sprite.Of("art/ui/round-night"), icon, word.At(0, -2), Stock(boost)).Pressable($"Use {boost}", use);
    }

    private static Node Stock(BoostType boost) => new Node("Stock",
            Badge("", Tone.Teal),
            Counters.Of(Game.Counter.Of(boost), Styles.On(Tone.Teal, 21).Within(26)))
        .With(Reaction.Swell(() => InitScript.Instance.Stock(boost), 1.5f)).At(34, -28);
}
