/*
 * Shows reward cells, bubbles, flying coins and the multiplier roller on a bare stage, mostly from
 * one shared sample list. Animated pages set ShotAfter to catch a moment in mid-motion, so a
 * change to an animation's timing can call for a new value there. CoinShower and Receiver are
 * small adapters that give the game's animations a coin display and a target on the stage.
 */
using Kelpo;
using Vumo;

namespace Zorbel.Dev;

[ArabicTwins]
internal static class RewardPages
{
    /// <summary>
    /// Takes the first count rewards in this fixed order, so 3 gives coins, infinite hearts and
    /// gloves. A count above eight still gives eight. Each call builds a new list.
    /// </summary>
    private static List<RewardItem> Rewards(int count) =>
        [
            .. new RewardItem[]
            {
                new(RewardType.Coin, 2500),
                new(RewardType.InfinityHeart, 3600),
                new(RewardType.Glove, 3),
                new(RewardType.Pinwheel, 2),
                new(RewardType.Magnet, 1),
                new(RewardType.Frozen, 12),
                new(RewardType.Rocket, 2),
                new(RewardType.InfinityClock, 5400),
            }.Take(count),
        ];

    [GalleryPage("Rewards/Cells")]
    internal static async Task Cells(Stage stage)
    {
        var rewards = Rewards(7);
        var (scale, positions) = RewardLayoutHelper.GetRewardsLayoutPos(rewards.Count, RewardLayoutType.RewardDialog);
        // Positions are matched to rewards by order. The back light goes to cells with a layout
        // position above 0, judged before the group is moved up by 330 to leave room for the
        // samples below.
        foreach (var (reward, position) in rewards.Zip(positions))
            (await RewardCell.Show(reward, stage.Canvas, showBackLight: position.Y > 0))
                .Node.At(position.X, position.Y + 330)
                .Scaled(scale);

        var card = stage.Show(Kit.Card("Card", Hue.Cream, 680, 220).AtY(-100).AsRow(-110));
        foreach (var reward in Rewards(4))
            (await PreviewRewardItem.Show(reward, card)).Node.Scaled(0.55f);

        // Index 2 is the glove. Its light animation is awaited, so the wait for the picture starts
        // once that call has completed.
        var lit = await PreviewRewardItem.Show(rewards[2], stage.Canvas);
        lit.Node.AtY(-430);
        await lit.PlayLightAnimation();
    }

    [GalleryPage("Rewards/DetailBubbles")]
    internal static async Task DetailBubbles(Stage stage)
    {
        (float X, float Y, int Count, RewardDetailToastStyle Style)[] bubbles =
        [
            (-200, 515, 4, RewardDetailToastStyle.Light),
            (290, 200, 3, RewardDetailToastStyle.Dark),
            (-290, -180, 7, RewardDetailToastStyle.Light),
            (200, -480, 1, RewardDetailToastStyle.Dark),
        ];
        // Counts of 4, 3, 7 and 1 try the bubble at different sizes. Each gets its own gift
        // picture as the anchor, with an offset of 80 from it.
        foreach (var (x, y, count, style) in bubbles)
            await RewardDetailToast.Show(
                Rewards(count),
                stage.Show(Ui.Picture("Gift", Icons.Gift, 120).At(x, y)),
                new(0, 80),
                style
            );
    }

    [GalleryPage("Rewards/TipBubbles")]
    internal static async Task TipBubbles(Stage stage)
    {
        await Tip(
            new(-200, 400),
            tip => tip.SetText(StringTables.Kelpo, "Time-Finished"),
            isAbove: true,
            CommonToastDirection.Left
        );
        await Tip(
            new(0, 130),
            tip => tip.SetText(StringTables.Kelpo, "ErrorPanel-Content"),
            isAbove: true,
            CommonToastDirection.Center
        );
        await Tip(new(200, -120), tip => tip.SetRewards(Rewards(3)), isAbove: true, CommonToastDirection.Right);
        await Tip(new(-200, -280), tip => tip.SetRewards(Rewards(7)), isAbove: false, CommonToastDirection.Left);

        // Draws an anchor picture and puts a tip beside it: fill, wait, place, then scale in.
        async Task Tip(Vector2 at, Func<CommonToast, Task> fill, bool isAbove, CommonToastDirection direction)
        {
            stage.Show(Ui.Picture("Gift", Icons.Gift, 100).At(at.X, at.Y));
            var tip = stage.Show(CommonToast.Layout()).Require<CommonToast>();
            await fill(tip);
            // A frame passes between filling and placing, so that the layout can take in the new
            // content before the position is set.
            await Wait.Frame();
            // The tip is set off 60 from the anchor, away from the picture: an anchor at 130 puts
            // the tip at 190, and one at -280 with isAbove false puts it at -340.
            if (isAbove)
                tip.SetTopPos(new(at.X, at.Y + 60, 0), direction, 132);
            else
                tip.SetBottomPos(new(at.X, at.Y - 60, 0), direction, 132);
            tip.DoScaleIn();
        }
    }

    [GalleryPage("Rewards/Flights")]
    internal static void Flights(Stage stage)
    {
        // Takes the six lowest enum values; the range throws if the enum has fewer. Each style
        // gets its own labelled box in the same order.
        var styles = Enum.GetValues<CollectAnimationStyle>()[..6];
        foreach (var (style, box) in styles.Zip(stage.Boxes(2, [.. styles.Select(style => $"{style}")])))
        {
            var chest = box.AddChild(Ui.Picture("Chest", Icons.Chest, 100).At(110, 100));
            var coin = box.AddChild(Ui.Group("Coin", Effects.Trail("Trail"), Ui.Picture("Icon", Icons.Coin, 70)));
            var flight = coin.Add<CollectRewardAnimation>();
            flight.CallEvery(
                0,
                2,
                () =>
                {
                    // The coin is put back at its start and scale before each replay, since the
                    // last flight moved it. The trail is cleared after the move, so that it
                    // doesn't draw the jump back.
                    coin.At(-110, -130).Scaled(1)["Trail"].Require<Trail>().Clear();
                    flight.Play(new Receiver(chest), style);
                }
            );
        }
        stage.ShotAfter = 0.37f;
    }

    [GalleryPage("Rewards/CoinShower")]
    internal static void Shower(Stage stage)
    {
        // The coin display goes on the canvas before the shower starts, because CoinShower looks
        // for it among the nodes under its parent.
        stage.Show(Vumo_CoinHud.Face().At(-190, 460).With<Vumo_CoinHud>());
        ClaimCoinAnimBase.ShowAnim<CoinShower>(20, stage.Canvas, new(0, -200), null);
        stage.ShotAfter = 0.78f;
    }

    [GalleryPage("Rewards/Roller")]
    internal static void Roller(Stage stage)
    {
        // Two rollers, the first left at rest and the second started, so that both states are in
        // one picture.
        stage.Show(Vumo_MultiplierRoller.Layout().AtY(200));
        stage.Show(Vumo_MultiplierRoller.Layout().AtY(-100)).Require<Vumo_MultiplierRoller>().StartRoller();
        stage.ShotAfter = 0.65f;
    }

    private sealed class CoinShower : ClaimCoinAnimBase
    {
        /// <summary>
        /// Searches from the parent node, so the shower must have been added to a tree; the result
        /// is null if no coin display is found there.
        /// </summary>
        protected override Vumo_CoinHud? GetCurCoinHud() => Node.Parent!.GetInChildren<Vumo_CoinHud>();
    }

    private sealed class Receiver(Node chest) : ICollectRewardTarget
    {
        /// <summary>
        /// A local position fits here because chest and coin are children of the same box and so
        /// share its coordinates.
        /// </summary>
        public Vector3 GetPosition() => chest.LocalPosition;

        /// <summary>
        /// Two loops back and forth make one pulse: up to 1.2 and back again.
        /// </summary>
        public void OnRewardCollected() => chest.TweenScale(1.2f, 0.08f).Looped(2, LoopMode.BackAndForth);
    }
}
