namespace Kelvo.Game;

/// <summary>The reward popup: shows what a screen has just granted.</summary>
public sealed class Result_Pop : Component
{
    public const int Success = 1;

    public required Node SuccessLook { get; init; }
    public required Node FailureLook { get; init; }

    /// <summary>Its children are the items in slot order; child 1 of each is its count.</summary>
    public required Node Items { get; init; }

    /// <summary>The success look's button, which a screen that closes the popup by itself hides.</summary>
    public required Node CloseButton { get; init; }

    public void OpenResul(int Result, int[] arr)
    {
        // A reward that arrives while another shows starts the show afresh.
        Node.Hide();
        SuccessLook.IsShown = Result == Success;
        FailureLook.IsShown = Result != Success;
        if (Result == Success)
            activeItem(arr);
        Node.Show();
    }

    /// <summary>Shows the items whose slots hold something.</summary>
    public void activeItem(int[] arr)
    {
        foreach (var (slot, item) in Items.Children.Index())
        {
            item.IsShown = arr[slot] > 0;
            if (item.IsShown && slot != RewardSlot.Uncounted)
                item.Children[1].Get<Label>().Text = RewardSlot.Shown(slot, arr[slot]);
        }
    }
}
