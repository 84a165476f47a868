/*
 * Keeps subscriptions in the order they were made and calls the matching receivers before Post
 * returns. An entry lasts until a sweep finds its observer destroyed. Subscribing twice to a name
 * means two calls a post.
 */
namespace Kelvo.Engine;

/// <summary>A posted message with its sender and named entries.</summary>
public readonly record struct Message(string Name, Component Sender, IReadOnlyDictionary<string, object>? Data);

/// <summary>Delivers named messages to their observers, inside the post.</summary>
public sealed class MessageCentre
{
    private readonly App app;
    private readonly List<(Component Observer, string Name, Action<Message> Receiver)> subscriptions = [];

    internal MessageCentre(App app) => this.app = app;

    public void Subscribe(Component observer, string name, Action<Message> receiver) =>
        subscriptions.Add((observer, name, receiver));

    public void Post(Component sender, string name, IReadOnlyDictionary<string, object>? data = null)
    {
        DropDestroyed();
        var message = new Message(name, sender, data);
        // FindAll makes a separate list, so receivers may subscribe or post in turn without
        // disturbing this loop; a newcomer waits for the next post.
        foreach (var (observer, _, receiver) in subscriptions.FindAll(subscription => subscription.Name == name))
        {
            // An earlier receiver may have destroyed this observer since the sweep above.
            if (!observer.IsDestroyed)
                app.Guard(message, receiver);
        }
    }

    internal void DropDestroyed() => subscriptions.RemoveAll(static subscription => subscription.Observer.IsDestroyed);
}
