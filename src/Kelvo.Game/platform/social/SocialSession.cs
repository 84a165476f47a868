namespace Kelvo.Game;

/// <summary>A player's sign-in. It is kept in a file that only its owner can read, apart from the save.</summary>
public sealed record SocialSession(string Id, string Name, string Token)
{
    public string Name { get; } = Replies.PlainName(Name);

    public static SocialSession? Load()
    {
        SocialSession? kept = null;
        WithFile(path => kept = File.Exists(path) ? Json.Read<SocialSession>(File.ReadAllText(path)) : null);
        return kept;
    }

    public static void Forget() => WithFile(File.Delete);

    public void Keep() => WithFile(path =>
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Delete(path);
        using var file = new StreamWriter(path, options);
        file.Write(Json.Write(this));
    });

    /// <summary>Leaves the token out, so that it can't reach a log.</summary>
    public override string ToString() => Name;

    private static void WithFile(Action<string> use)
    {
        try
        {
            if (OnlineSettings.Current.TokenFile is { } path)
                use(path);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            App.Current.Log.Warning($"The sign-in can't be kept between runs: {failure.Message}");
        }
    }
}
