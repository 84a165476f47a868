/*
 * Shows three chests that open after 2, 4 and 6 claimed missions, pays out their prizes and slides
 * between their panels. CheckGiftAll redraws the panels from the stored claim count and flags, and
 * OnClaimGiftAll calls it after paying. A chest is known by its index, so Chests, StripPlaces,
 * objGiftAlls and SettingKeys.ChestsClaimed must keep the same order.
 */
namespace Kelvo.Game;

// The three chests and their pager.
public sealed partial class MissionManager
{
    private const float PageSeconds = 0.3f;

    private static readonly (int Missions, string Label)[] Chests =
    [
        (2, " / <color=white><size=22>2</size></color>"),
        (4, " / <color=violet><size=22>4</size></color>"),
        (6, " / <color=violet><size=22>6</size></color>"),
    ];

    private int idGiftAllCurrent;

    /// <summary>Where the strip stands to show each chest.</summary>
    public static IReadOnlyList<Vector2> StripPlaces { get; } = [new(1243, 15), new(637, 15), new(0, 15)];

    /// <summary>The gems in the first two chests.</summary>
    public static IReadOnlyList<int> ChestGems { get; } = [20, 30];

    /// <summary>The last chest holds one of these.</summary>
    public static IReadOnlyList<BoostType> LastChestPrizes { get; } =
        [BoostType.ShowMoreWay, BoostType.RainBow, BoostType.ThreeBallShow];

    public IReadOnlyList<MissionChest> objGiftAlls { get; set; } = [];

    /// <summary>The strip that holds the chests' panels side by side.</summary>
    public Node objMove { get; } = new("Chests");

    public Node? btnNext { get; set; }
    public Node? btnPre { get; set; }

    public static int MissionsFor(int chest) => Chests[chest].Missions;

    /// <summary>Refreshes the chests.</summary>
    public void CheckGiftAll()
    {
        var count = Settings.GetCount(SettingKeys.MissionsClaimed);
        foreach (var (id, chest) in objGiftAlls.Index())
        {
            var (needed, label) = Chests[id];
            // The cast keeps the fraction: 1 of 4 gives 0.25, where int division would give 0.
            chest.Bar.Value = (float)count / needed;
            chest.Count.Text = count + label;
            // One of the three nodes shows at a time. With 4 missions claimed and only the first
            // chest taken, the panels show Claimed, Claim and Waiting.
            chest.Waiting.IsShown = count < needed;
            chest.Claim.IsShown = count >= needed && !IsClaimed(id);
            chest.Claimed.IsShown = count >= needed && IsClaimed(id);
        }

        if (IsClaimed(0))
            Log.Debug("hasGifted");
    }

    /// <summary>
    /// Expects a chest whose Claim node is showing: its count reached and its flag not yet set.
    /// </summary>
    public void OnClaimGiftAll(int id)
    {
        Settings.SetFlag(SettingKeys.ChestsClaimed[id]);
        if (id < ChestGems.Count)
        {
            PAY_Managaer.instance.RewardOnlyCoin(ChestGems[id]);
        }
        else
        {
            // Index 2 lies past the two entries of ChestGems, so the last chest pays one random
            // boost instead of gems.
            var boost = Random.Pick(LastChestPrizes);
            InitScript.Instance.AddBoost(boost, 1);
            PAY_Managaer.instance.PopupSuccess.OpenResul(Result_Pop.Success, RewardSlot.Only(RewardSlot.Of(boost), 1));
        }

        CheckGiftAll();
    }

    public void NextBtn() => Slide(idGiftAllCurrent + 1);

    public void PreBtn() => Slide(idGiftAllCurrent - 1);

    private bool IsClaimed(int chest) => Settings.GetFlag(SettingKeys.ChestsClaimed[chest]);

    private void TurnToNextChest()
    {
        // The later chest is tested first: with only chest 0 claimed this gives page 1.
        SetPage(IsClaimed(1) ? 2 : IsClaimed(0) ? 1 : 0);
        // A slide still under way could carry the strip off the place set next.
        objMove.StopMoving();
        objMove.At(StripPlaces[idGiftAllCurrent]);
    }

    private void Slide(int page)
    {
        // A press during a slide is dropped before the page number changes, so the number and the
        // strip stay in step.
        if (objMove.IsMoving() || page < 0 || page >= Chests.Length)
            return;

        SetPage(page);
        objMove.MoveLocalTo(StripPlaces[page], PageSeconds);
    }

    private void SetPage(int page)
    {
        idGiftAllCurrent = page;
        btnPre?.Interactable = page > 0;
        btnNext?.Interactable = page < Chests.Length - 1;
    }
}
