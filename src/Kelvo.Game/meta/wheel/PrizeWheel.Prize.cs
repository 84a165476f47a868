namespace Kelvo.Game;

// Granting and showing the prize, and leaving the page.
public sealed partial class PrizeWheel
{
    /// <summary>The prize of the spin under way, until it is granted.</summary>
    private int? owed;

    public required PrizePopup PopupItem { get; init; }

    /// <summary>The prizes' pictures, by slice.</summary>
    public required IReadOnlyList<Picture> icons { get; init; }

    /// <summary>The prizes' amounts, by slice.</summary>
    public required IReadOnlyList<string> numb_item { get; init; }

    /// <summary>The slice of the last prize.</summary>
    public int id_result { get; private set; }

    /// <summary>A spin has started and its prize is not yet granted.</summary>
    public bool IsBusy => mIsPlaying || owed is not null;

    public void closePopup()
    {
        if (!IsBusy)
            popupcontroller.instance.PreviousPage();
    }

    // A spin has been paid for, so one cut short by the end of the scene or the run still pays out; a kill leaves the
    // prize owed in the store, for the next start.
    protected override void OnHide()
    {
        mIsPlaying = false;
        PopupItem.Root.Hide();
        if (owed is not null)
            Grant();
    }

    private void Collect(int target)
    {
        Slices[target].Execute(this, _Selector.Node);
        id_result = target;
        Run(LuckyReward(target));
    }

    /// <summary>Pays the owed prize and counts the spin for its mission, however the spin ended.</summary>
    private void Grant()
    {
        owed = null;
        InitScript.Instance.PayWheelPrize();
    }

    private IEnumerator<Wait> LuckyReward(int id)
    {
        Grant();
        (PopupItem.Picture.Picture, PopupItem.Amount.Text) = (icons[id], numb_item[id]);
        PopupItem.Fanfare.Hide();
        PopupItem.Root.Show();
        yield return Wait.Seconds(0.5f);

        SoundBase.Play(PopupItem.Sound);
        PopupItem.Fanfare.Show();
        yield return Wait.Seconds(3);

        PopupItem.Root.Hide();
        game_controller.current.KeepPop = false;
    }
}
