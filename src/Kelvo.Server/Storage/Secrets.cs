using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Kelvo.Server;

/// <summary>Tokens, which are only ever stored as hashes, and the access key.</summary>
internal static class Secrets
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Hash(given), Hash(expected));

    /// <summary>The key in a file, which is made with a fresh key if need be.</summary>
    public static string KeyIn(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;

        var key = new Guid(RandomNumberGenerator.GetBytes(16)).ToString();
        File.WriteAllText(PrivateFile(path), key + "\n");
        return key;
    }

    /// <summary>Makes an empty file for its owner alone, unless it exists: its folder may be open to others.</summary>
    public static string PrivateFile(string path)
    {
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            using var empty = File.Open(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }

        return path;
    }
}
