namespace Quillmoor.SpecialCollectible;

/// <summary>The player's place in the current cycle, kept in the synced store.</summary>
public sealed class SpecialColState
{
    public int CurrGoodsIndex;

    /// <summary>Collected in this cycle and not yet spent on paid steps.</summary>
    public int CurrCount;

    /// <summary>What the home screen last showed, where its next collection starts.</summary>
    public int LastCount;

    public int LastCompletedLv;

    /// <summary>The last paid step; -1 when none is.</summary>
    public int CompletedIndex;

    public int BeginLv;

    /// <summary>Unix seconds; 0 before the first cycle.</summary>
    public long BeginTime;

    /// <summary>False for numbers that no play can reach, which would pay the first steps again and again.</summary>
    public bool IsValid() => CompletedIndex >= -1 && CurrCount >= 0 && LastCount >= 0 && BeginTime >= 0;
}
