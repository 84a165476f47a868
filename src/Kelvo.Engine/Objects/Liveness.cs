namespace Kelvo.Engine;

/// <summary>Makes a reference to something destroyed read as none: <c>get => field.OrNone();</c></summary>
public static class Liveness
{
    public static Node? OrNone(this Node? node) => node is { IsDestroyed: false } ? node : null;

    public static T? OrNone<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;
}
