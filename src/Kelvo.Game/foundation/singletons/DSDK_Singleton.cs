namespace Kelvo.Game;

/// <summary>A component with one instance, made on demand. The newest wins, and it lives as long as its scene.</summary>
public abstract class DSDK_Singleton<T> : Component where T : DSDK_Singleton<T>, new()
{
    public static T Instance => Published.Find<T>() ?? RunState.Set(App.Current.Scenes.Top.FindBelow<T>() ?? Create());

    protected override void OnCreate() => Published.Newest((T)this);

    private static T Create()
    {
        var node = new Node(typeof(T).Name);
        App.Current.Scenes.Root.Add(node);
        return node.Attach(new T());
    }
}
