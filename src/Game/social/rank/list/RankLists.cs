namespace Vumo.Rank;

/// <summary>The pieces that the layouts of both rankings share.</summary>
public static class RankLists
{
    public const float Width = 660;

    /// <summary>The list's inset over the whole content, with the pinned own row along its bottom edge;
    /// <paramref name="over"/> lies above both.</summary>
    public static Node Frame(string name, Node table, Node loading, Node selfCell, params Node[] over) =>
        Ui.Layer(
            name,
            [
                Kit.Inset(
                        "ListBg",
                        top: 0,
                        height: 0,
                        table.Stretch(8, 10, 8, 10),
                        loading,
                        selfCell.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 0)
                    )
                    .Wide(Width)
                    .StretchY(0, 0),
                .. over,
            ]
        );

    public static Node Loading() => SplashArt.LoadingLabel(40).With<LoadingDots>();
}
