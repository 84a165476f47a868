/*
 * Reads a character's JSON file once and keeps the result, so that rigs of the same name share one
 * instance. The constructor works in a fixed order: bone names get their indexes first, because
 * parents, skins and tracks are all resolved through them. Pictures and rest poses are arrays in
 * that same bone order, which Rig walks side by side when it draws. A name that matches no bone
 * fails the load.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Kelvo.Engine;

/// <summary>A cut-out character as its file describes it: bones in drawing order, skins and animations.</summary>
public sealed class RigData
{
    private static readonly ConcurrentDictionary<string, RigData> Loaded = new();

    private readonly Dictionary<string, int> boneIndexes = [];
    /// <summary>
    /// Keeps the file's order, since Rig takes the first skin and the first animation as defaults.
    /// </summary>
    private readonly OrderedDictionary<string, string?[]> skins = [];
    private readonly OrderedDictionary<string, Animation> animations = [];

    private RigData(string name)
    {
        Name = name;
        using var file = JsonDocument.Parse(File.ReadAllBytes(Content.PathOf($"rigs/{name}.json")));
        var bones = file.RootElement.GetProperty("bones").EnumerateArray().ToList();
        // Indexes count up from 0, and a repeated name throws. Filling them all before ReadBone
        // runs lets a bone name a parent that is listed after it.
        foreach (var bone in bones)
            boneIndexes.Add(Text(bone, "name")!, boneIndexes.Count);
        Bones = [.. bones.Select(ReadBone)];

        var plain = bones.Select(bone => Text(bone, "picture")).ToArray();
        foreach (var skin in Members(file.RootElement, "skins"))
            skins[skin.Name] = ReadSkin(skin.Value, plain);
        // Rig takes the first skin unasked, so there has to be one.
        if (skins.Count == 0)
            skins[""] = plain;

        foreach (var animation in Members(file.RootElement, "animations"))
            animations[animation.Name] = ReadAnimation(animation.Name, animation.Value);
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, Animation> Animations => animations;

    /// <summary>The picture of each bone, by skin; the first skin is the default.</summary>
    public IReadOnlyDictionary<string, string?[]> Skins => skins;

    internal (int Parent, Pose AtRest)[] Bones { get; }

    /// <summary>The rig in the file of a name under content/rigs.</summary>
    public static RigData Named(string name) => Loaded.GetOrAdd(name, static name => new RigData(name));

    internal int IndexOf(string bone) =>
        boneIndexes.TryGetValue(bone, out var index)
            ? index
            : throw new InvalidDataException($"Rig {Name} has no bone \"{bone}\".");

    private static string? Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.GetString() : null;

    private static float Number(JsonElement element, string name, float fallback) =>
        element.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    private static IEnumerable<JsonProperty> Members(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.EnumerateObject() : [];

    /// <summary>
    /// A key is [time, value] or [time, value, ease], so [0.5, 10] eases with InOutSine.
    /// </summary>
    private static Keyframe ReadKey(JsonElement key) => new(
        key[0].GetSingle(),
        key[1].GetSingle(),
        key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!) : Ease.InOutSine);

    /// <summary>
    /// Parent -1 marks a root, where Rig.Place stops climbing. The common scale multiplies both
    /// axes: scaleX 2 with scale 1.5 gives (3, 1.5).
    /// </summary>
    private (int, Pose) ReadBone(JsonElement bone) => (
        Text(bone, "parent") is { } parent ? IndexOf(parent) : -1,
        new Pose(
            new Vector2(Number(bone, "x", 0), Number(bone, "y", 0)),
            Number(bone, "rotation", 0),
            new Vector2(Number(bone, "scaleX", 1), Number(bone, "scaleY", 1)) * Number(bone, "scale", 1),
            Number(bone, "alpha", 1)));

    private string?[] ReadSkin(JsonElement skin, string?[] plain)
    {
        // A string names a skin listed earlier and shares its array, which Rig compares by
        // reference.
        if (skin.ValueKind == JsonValueKind.String)
            return skins[skin.GetString()!];

        // Copied, because the other skins start from plain too. A JSON null leaves that bone
        // without a picture.
        string?[] pictures = [.. plain];
        foreach (var part in skin.EnumerateObject())
            pictures[IndexOf(part.Name)] = part.Value.GetString();
        return pictures;
    }

    private Animation ReadAnimation(string name, JsonElement source)
    {
        var animation = new Animation(name, Number(source, "length", 0));
        foreach (var track in Members(source, "tracks"))
        {
            // Splits at the last dot, so "arm.left.rotation" is Rotation on bone "arm.left".
            var dot = track.Name.LastIndexOf('.');
            var channel = Enum.Parse<Channel>(track.Name[(dot + 1)..], ignoreCase: true);
            // Looked up only so that an unknown bone throws here and not at the first drawing.
            _ = IndexOf(track.Name[..dot]);
            animation.Track(track.Name[..dot], channel, [.. track.Value.EnumerateArray().Select(ReadKey)]);
        }

        if (source.TryGetProperty("events", out var events))
        {
            foreach (var entry in events.EnumerateArray())
                animation.Raising(entry[1].GetString()!, entry[0].GetSingle());
        }

        return animation;
    }
}
