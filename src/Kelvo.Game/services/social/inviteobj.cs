namespace Kelvo.Game;

/// <summary>One friend in the list to invite. Their picture is fetched when the row is first shown.</summary>
public sealed class inviteobj : Component
{
    public required Sprite picture { get; init; }
    public required Label name { get; init; }
    public required Toggle box { get; init; }

    public string id { get; set; } = "";
    public string url { get; set; } = "";

    protected override void OnStart() => picture.LoadPicture(url);
}
