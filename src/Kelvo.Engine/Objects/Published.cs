namespace Kelvo.Engine;

/// <summary>The one component of a type that others reach through a static property.</summary>
public static class Published
{
    /// <summary>The published component, which must be there.</summary>
    public static T Get<T>() where T : Component =>
        RunState.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been published.");

    /// <summary>The published component, or none when there is none or it has been destroyed.</summary>
    public static T? Find<T>() where T : Component => RunState.Find<T>().OrNone();

    /// <summary>Publishes a component in place of any earlier one.</summary>
    public static void Newest<T>(T component) where T : Component => RunState.Set(component);

    /// <summary>Publishes a component unless an earlier one lives; then its node is destroyed and the answer is false.</summary>
    public static bool First<T>(T component, bool keepAcrossScenes = false) where T : Component
    {
        if (Find<T>() is { } earlier && earlier != component)
        {
            component.Node.DestroyNow();
            return false;
        }

        RunState.Set(component);
        if (keepAcrossScenes)
            component.Node.KeepAcrossScenes();
        return true;
    }
}
