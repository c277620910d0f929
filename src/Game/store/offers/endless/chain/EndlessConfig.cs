/// <param name="Duration">The length of a round in seconds.</param>
/// <param name="LoopStartIndex">Where the chain goes on after its last step; from there on not every step may be free.</param>
public readonly record struct EndlessConfig(
    int UnlockLevel,
    long Duration,
    int LoopStartIndex,
    IReadOnlyList<string> ChestIconPaths,
    IReadOnlyList<EndlessBundleBase> Bundles
);
