namespace Kelvo.Game;

/// <summary>One day of the login calendar, with its faces.</summary>
public sealed class CalendarDay(Node unclaimed, Node claimed, Node next) : Component
{
    /// <summary>The clip by which the next day draws the eye.</summary>
    public const string Shake = "item_shake";

    internal void Display(bool isClaimed, bool isNext)
    {
        (claimed.IsShown, unclaimed.IsShown) = (isClaimed, !isClaimed);
        next.IsShown = isNext;
    }
}
