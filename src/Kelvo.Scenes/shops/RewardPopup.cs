/*
 * Builds one dialog that holds two looks, a success with the box and its items and a failure with
 * an apology, and hands both to Result_Pop. The items are made from Icons in order, so an item's
 * place among its siblings is its reward slot; reordering the array, or putting other children
 * before them, would break lookups such as the one by RewardSlot.Gems. Collect, behind the success
 * look's button, ends the popup.
 */
namespace Kelvo.Scenes;

/// <summary>The reward popup's looks: a box that bursts open on what was granted.</summary>
public static class RewardPopup
{
    /// <summary>By slot of the reward vector.</summary>
    internal static readonly string[] Icons =
    [
        "longer-guide", "rainbow", "gems-pile", "dragon", "three-bubbles", "heart-unlimited", "gift",
        "firecracker-blue", "firecracker-green", "firecracker-red", "firecracker-yellow", "lock-cat", "lock-skull", "lock-drain",
    ];

    public static Node Build()
    {
        // Made first and empty, because the buttons of both looks need it for their Dismiss
        // handlers before those looks can be added to it.
        var looks = new Node();
        var items = new Node("Items").AddAll(Icons.Select(Item)).With(new PackedGrid(columns: 4, cell: new Vector2(150, 184)));
        var contents = new Node("Contents", Kit.Confetti().At(0, -220), items).At(0, 156);
        var box = new Rig("result-box") { Unscaled = true };
        var collect = Kit.Button("Collect", Collect).At(0, -440);

        var success = new Node("Success",
                Kit.Glow(1500, Palette.Dusk).At(0, -100),
                Kit.Sparkles(640, 900),
                new Node("Box").With(box).At(0, -330).Scaled(1.4f),
                collect,
                Kit.HangingLantern().At(-318, 380),
                Kit.HangingLantern(3.1f).At(318, 380),
                Kit.Ribbon("Your reward!").At(0, 460),
                contents)
            .With(new AnimationResult(box, contents));
        var failure = Kit.Window("Oh no!", looks.Dismiss,
            Kit.Icon("warning", 140),
            Kit.Text("That didn't work.\nPlease try again later."),
            Kit.Button("OK", looks.Dismiss, Tone.Teal));

        // It has no panel, so the page beneath is dimmed further than usual.
        var popup = Kit.Dialog("Reward", looks.Add(success, failure)).Ordered(Orders.Rewards);
        popup.Get<Shape>().Colour = Palette.Night.Faded(0.97f);
        return popup.With(new Result_Pop { SuccessLook = success, FailureLook = failure, Items = items, CloseButton = collect });

        void Collect()
        {
            // Gems fly only if their item is shown, and before the dismissal, while the popup is
            // still up to fly from.
            if (items.Children[RewardSlot.Gems] is { IsShown: true } gems)
                Shops.FlyGems(gems);
            looks.Dismiss();
        }
    }

    private static Node Item(string icon) => new Node(icon,
        new Node("", Kit.Glow(240, Palette.Lantern), Kit.Icon(icon, 124).Bobbing()).At(0, 14),
        Kit.Text("", Styles.Title.Sized(44).Within(156)).At(0, -62)).PoppingIn();
}
