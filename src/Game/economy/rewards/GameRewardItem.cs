// PENDING: owner replaces this
public sealed class GameRewardItem : Component
{
    private const string PATH = "Common/Prefabs/RewardItem";

    /// <summary>
    /// Layout builds the view at alpha 0, so the caller has to bring it into sight, for example
    /// with FadeIn.
    /// </summary>
    public static async Task<GameRewardItem> Show(RewardItem item, Node parent)
    {
        var view = await AddressableUtils.AsyncLoadAsSceneObject<GameRewardItem>(PATH, parent);
        // Takes the place of the coin picture that Layout starts with.
        view.Node["Icon"].Require<Image>().Sprite = Assets.Get<Sprite>(item.Type.GetIconPath()!);
        // Coins show a bare number and other types get an x: 50 coins read 50, three magnets x3.
        view.Node["Count"].Require<Text>().Value = item.Type == RewardType.Coin ? $"{item.Count}" : $"x{item.Count}";
        return view;
    }

    public Tween FadeIn(float duration) => Node.Require<CanvasGroup>().TweenFade(1, duration);

    [Template(PATH)]
    private static Node Layout(GameRewardItem self) =>
        Ui.Group(
                "RewardItem",
                Ui.Picture("Icon", Icons.Coin, 210).AtY(16),
                Kit.Title("Count", "", 76, Hue.Cream).AtY(-88)
            )
            .Faded(0);
}
