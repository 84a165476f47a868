namespace Kelvo.Game;

/// <summary>How one of the social service's dialogs ended.</summary>
public readonly record struct SocialResult(bool Cancelled = false, string? Error = null)
{
    public bool Succeeded => !Cancelled && Error is null;
}
