public sealed class StandInTests
{
    [Fact]
    public void An_answer_comes_once_on_a_later_frame_although_game_time_stands()
    {
        using var game = TestGame.Bare();
        Time.Scale = 0;
        var received = new List<string>();
        var answer = new Answer<string>(received.Add);

        answer.Give("bought");
        answer.Give("cancelled");
        Assert.Empty(received);

        game.Frames(5);
        Assert.Equal(["bought"], received);
    }

    [Fact]
    public void A_platform_screen_outlives_the_scene_and_takes_its_touches()
    {
        using var game = TestGame.WithManagers();
        PlatformScreens.Show(Ui.Fill("Sheet", Color.Black));

        game.Launch().Canvas.AddChild(Ui.TouchArea("Game").Sorted(30000));

        Assert.Equal("Sheet", Pointers.NodeAt(Screen.Size / 2)?.Name);
    }
}
