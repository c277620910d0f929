public sealed class SeededPileTests
{
    [Fact]
    public void A_sparkle_that_draws_decoration_leaves_a_seeded_pile_as_it_was_and_one_drawing_play_would_not()
    {
        var plain = Pile(sparkle: null);

        Assert.Equal(plain, Pile(() => Rng.Decor.Value));
        Assert.NotEqual(plain, Pile(() => Rng.Value));
    }

    /// <summary>Level 24 under one seed, once the pile has dropped, been picked from and blown about.</summary>
    private static string Pile(Func<float>? sparkle)
    {
        using var game = TestGame.WithManagers(level: 24, new RunOptions { Seed = 7 });
        if (sparkle is not null)
            Scenes.Persist(new Node("Sparkle")).Add<Sparkle>().Draw = sparkle;

        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        game.Pick("AAB", framesApart: 20).Tap("/PinwheelButton").Wait(3);
        return string.Join(' ', Scenes.FindAll<Goods>().Select(goods => goods.Node.Position));
    }

    /// <summary>Draws once a frame, as a twinkle or an idle motion would.</summary>
    private sealed class Sparkle : Component
    {
        public Func<float> Draw { get; set; } = () => 0;

        protected override void OnFrame() => Draw();
    }
}
