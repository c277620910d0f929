/*
 * Checks reward items as data: their JSON form, the merging of lists, the weighted draw, and the
 * place where each type is credited. Only the crediting test starts a game; the others work on
 * plain objects. Merging can change the items it is given, so the tests look at the sources as
 * well as the result.
 */
using Newtonsoft.Json;

public sealed class RewardTests
{
    [Fact]
    public void A_type_is_written_as_the_text_of_its_number_and_read_from_either_form()
    {
        // A number and a text are both accepted as a type, and the unlisted 99 becomes Unknown
        // instead of failing.
        var items = JsonConvert.DeserializeObject<RewardItem[]>("""[{"Type":0},{"Type":"34"},{"Type":99}]""")!;

        Assert.Equal([RewardType.Coin, RewardType.DoubleSpecial, RewardType.Unknown], items.Select(item => item.Type));
        Assert.Equal("""{"Count":3,"Type":"11"}""", JsonConvert.SerializeObject(new RewardItem(RewardType.Glove, 3)));
    }

    [Fact]
    public void Merging_two_lists_changes_neither_but_merging_an_item_changes_its_list()
    {
        List<RewardItem> first = [new(RewardType.Glove, 1)];
        List<RewardItem> second = [new(RewardType.Coin, 5), new(RewardType.Glove, 2)];

        Assert.Equal([(11, 3), (0, 5)], first.Merge(second).Select(item => (item.Type.Value, item.Count)));
        // 1 + 2 = 3 also proves that the merge of the two lists left the first one alone;
        // otherwise this would be 5.
        Assert.Equal(3, Assert.Single(first.Merge(second[1])).Count);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.5f, 20)]
    [InlineData(1, 20)]
    public void A_draw_on_a_boundary_goes_to_the_later_entry_but_never_to_one_without_weight(float draw, int key) =>
        Assert.Equal(
            key,
            RewardManager.PickAt(
                new Dictionary<int, float>
                {
                    [5] = 0,
                    [10] = 0.5f,
                    [20] = 0.5f,
                    [30] = 0,
                },
                draw
            )
        );

    [Fact]
    public void Every_type_has_an_icon_and_is_credited_to_its_own_place()
    {
        using var game = TestGame.WithManagers();
        Managers.Heart.HeartCount = 3;

        foreach (var type in RewardType.GetAllRewardTypes())
        {
            Assert.True(Assets.Exists<Sprite>(type.GetIconPath()));
            new RewardItem(type, 7).Claim(GainWay.IAP);
        }

        Assert.Equal((107, 10), (game.Stock("coin"), game.Stock("magnet")));
        // Seven lives on top of 3 fill the count to 5 and bank the other 5, while for infinite
        // types the 7 means seconds.
        Assert.Equal(
            (5, 5, 7),
            (Managers.Heart.HeartCount, Managers.Heart.GetTotalFreeHeartCount(), Managers.Heart.InfiniteLeftTime)
        );
        Assert.Equal(7, Managers.Inventory.GetLeftTimeInSeconds("infinityRocket"));
    }

    [Fact]
    public void A_list_merged_with_itself_keeps_and_grows_the_first_item_of_each_type()
    {
        RewardItem[] items = [new(RewardType.Coin, 10), new(RewardType.Glove, 1), new(RewardType.Coin, 20)];

        // The slice holds the same objects as the array, so the coin item grows in both: 10 + 20 =
        // 30. The merged-in third item keeps its 20.
        Assert.Equal(items[..2], items.MergeSelf());
        Assert.Equal([30, 1, 20], items.Select(item => item.Count));
    }
}
