namespace Kelvo.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardEntry : Component
{
    private const int LongestName = 15;

    private Picture? blankPicture;

    public required Label Rank { get; init; }
    public required Label UserName { get; init; }
    public required Label Score { get; init; }
    public required Label Star { get; init; }
    public required Label Level { get; init; }
    public required Sprite ProfilePic { get; init; }

    /// <summary>The player's own row, which has their whole name and a finer picture.</summary>
    public bool IsOwn { get; init; }

    private int PictureSide => IsOwn ? 128 : 50;

    /// <summary>A long name is cut before the last blank of its first 15 characters, or after them if they hold none.</summary>
    public static string Shorten(string name)
    {
        if (name.Length <= LongestName)
            return name;

        var start = name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)];
        return start.LastIndexOf(' ') is > 0 and var blank ? start[..blank] : start;
    }

    /// <summary>Shows an entry, or blanks for none.</summary>
    public void Show(Standing? entry)
    {
        var name = entry?.UserName ?? "";
        (Rank.Text, UserName.Text) = ($"{entry?.Rank}", IsOwn ? name : Shorten(name));
        (Score.Text, Star.Text, Level.Text) = ($"{entry?.Score}", $"{entry?.Star}", $"{entry?.Level}");
        blankPicture ??= ProfilePic.Picture;
        if (entry is null)
            ProfilePic.Picture = blankPicture;
        else
            Social.Current.GetPicture(entry.UserId, PictureSide, this.WhileAlive<Picture?>(ShowPicture));
    }

    private void ShowPicture(Picture? picture)
    {
        if (picture is null)
            Log.Debug("error load img");
        else
            ProfilePic.Picture = picture;
    }
}
