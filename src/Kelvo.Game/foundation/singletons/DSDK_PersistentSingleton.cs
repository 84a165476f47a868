namespace Kelvo.Game;

/// <summary>A singleton that lasts for the whole run. The first wins, and later ones destroy their nodes.</summary>
public abstract class DSDK_PersistentSingleton<T> : DSDK_Singleton<T> where T : DSDK_PersistentSingleton<T>, new()
{
    protected override void OnCreate() => Published.First((T)this, keepAcrossScenes: true);
}
