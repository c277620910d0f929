namespace Vumo.Lava;

/// <summary>How the current or last run of the lava race stands.</summary>
public enum LavaResult
{
    /// <summary>No run yet, a run under way, or one whose end has passed and that is not settled yet.</summary>
    None,

    /// <summary>The run reached the goal; its prize waits to be claimed.</summary>
    Win,

    /// <summary>A level of the run was lost or given up.</summary>
    Fail,

    /// <summary>The run's time ran out before the goal; waits to be shown.</summary>
    TimeOut,

    /// <summary>The run is settled; the next run needs the next season.</summary>
    WaitingNewSeason,
}
