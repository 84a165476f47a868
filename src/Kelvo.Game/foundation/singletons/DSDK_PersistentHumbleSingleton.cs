namespace Kelvo.Game;

/// <summary>A singleton that outlives its scene, until a newer one takes its place.</summary>
public abstract class DSDK_PersistentHumbleSingleton<T> : DSDK_Singleton<T> where T : DSDK_PersistentHumbleSingleton<T>, new()
{
    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if (Published.Find<T>() is { } older && older != this)
            older.Node.Destroy();
        Published.Newest((T)this);
    }
}
