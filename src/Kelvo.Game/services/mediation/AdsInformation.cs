namespace Kelvo.Game;

/// <summary>The advert networks that a device's mediation layer can name.</summary>
public enum MediationAdsNetwork
{
    IronSource,
    AdMob,
    Facebook,
    UnityAds,
    Vungle,
    Other,
}

/// <summary>One advert network as it is set up for rewarded videos.</summary>
public sealed class AdsInformation(string name, int state, string? id, string detail)
{
    /// <summary>The word in a name that gives each network away, in the order of the networks.</summary>
    private static readonly string[] Marks = ["Supersonic", "AdMob", "Facebook", "Unity", "Vungle"];

    public MediationAdsNetwork Mediation { get; } =
        Array.FindIndex(Marks, name.Contains) is >= 0 and var index ? (MediationAdsNetwork)index : MediationAdsNetwork.Other;

    public string Name { get; } = name;
    public bool Available { get; } = state == 1;

    /// <summary>The network's placement or unit id.</summary>
    public string? Id { get; } = id;

    /// <summary>The network's own JSON.</summary>
    public string Detail { get; } = detail;

    public override string ToString() => $"{Name};{Available};{Id};{Mediation}";
}
