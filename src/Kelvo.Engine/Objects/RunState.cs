namespace Kelvo.Engine;

/// <summary>State that lasts for the whole run but belongs to one application, so that two games share nothing.</summary>
/// <remarks>Disposable state is disposed with its application.</remarks>
public static class RunState
{
    /// <summary>The current application's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Of<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public static T? Find<T>() where T : class => App.Current.State.Get<T>();

    public static T Set<T>(T value) where T : class => App.Current.State.Set(value);
}
