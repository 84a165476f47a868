namespace Kelvo.Server;

/// <summary>The server's data folder, with the files that its operator edits. They are read afresh for every request.</summary>
public sealed class ServerFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Makes the folder, for its owner alone, and the files that it lacks.</summary>
    public ServerFolder(string path)
    {
        Root = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path).FullName
            : Directory.CreateDirectory(path, OwnerOnly).FullName;
        Directory.CreateDirectory(Images);
        WriteIfMissing(RemoteValues, "{\n  \"default_LuckyWheelTime\": 30,\n  \"version_Adr\": \"\"\n}\n");
        WriteIfMissing(Feed, "<moregames>\n</moregames>\n");
        WriteIfMissing(PushMessages, "[]\n");
    }

    public string Root { get; }
    public string AccessKey => Path.Combine(Root, "access-key.txt");

    /// <summary>Names the server that keeps this folder's players, however a game spells its address.</summary>
    public string Identity => Path.Combine(Root, "identity.txt");
    public string RemoteValues => Path.Combine(Root, "remote.json");

    /// <summary>Takes the place of <see cref="RemoteValues"/> for games in the DEV environment, if it exists.</summary>
    public string DevRemoteValues => Path.Combine(Root, "remote.dev.json");

    public string Feed => Path.Combine(Root, "feed.xml");
    public string PushMessages => Path.Combine(Root, "push.json");

    /// <summary>The pictures that the feed points to.</summary>
    public string Images => Path.Combine(Root, "images");

    private static void WriteIfMissing(string path, string text)
    {
        if (!File.Exists(path))
            File.WriteAllText(path, text);
    }
}
