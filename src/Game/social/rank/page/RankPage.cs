/*
 * Builds the rank page, a backdrop with the rank node inside a safe area, and forwards the pager
 * cell's entry event to that node. OnCreated looks up both components, which OnStart and the
 * forwarding rely on.
 */
using Kelpo.UI;

/// <summary>The home pager's rank page: it passes each entry to its node.</summary>
public sealed class RankPage : Component
{
    private PageViewCell _pageViewCell = null!;
    private RankNode _rankNode = null!;

    public static Node Layout() =>
        Ui.Group(
                "RankPage",
                Ui.Picture("Bg", "Home/Locked/backdrop.png").Stretch(),
                Ui.Layer("SafeArea", Assets.Build(RankNode.PATH).Named("RankNode")).With<SafeArea>()
            )
            .With<PageViewCell>()
            .With<RankPage>();

    public void OnEnterPage() => _rankNode.OnEnterPage();

    /// <summary>
    /// The path repeats the node names given in Layout.
    /// </summary>
    protected override void OnCreated() =>
        (_pageViewCell, _rankNode) = (Node.Require<PageViewCell>(), Node.Require<RankNode>("SafeArea/RankNode"));

    protected override void OnStart() => _pageViewCell.OnEnterPage += OnEnterPage;
}
