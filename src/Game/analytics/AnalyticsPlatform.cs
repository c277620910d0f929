/// <summary>The destinations of an analytics event.</summary>
[Flags]
public enum AnalyticsPlatform
{
    None = 0,

    /// <summary>The collector, which uploads to the game's own server.</summary>
    Zelvora = 1,

    /// <summary>The install-attribution service.</summary>
    Adjust = 2,

    /// <summary>The phone's analytics service.</summary>
    Firebase = 4,

    /// <summary>The game-analytics service.</summary>
    TA = 8,

    /// <summary>The social network, which is sent nothing.</summary>
    Facebook = 16,
    All = Zelvora | Adjust | Firebase | TA | Facebook,
}
