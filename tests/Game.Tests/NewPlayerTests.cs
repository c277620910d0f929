/// <summary>A first sitting from an empty data folder, played through the screen alone.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void The_first_levels_lead_to_the_first_chest_and_a_restart_keeps_it_all()
    {
        using var game = TestGame.AtSplash();

        game.Until("Tap three of a kind").Win();
        game.Until("Finish the level before").Tap("OK").Win().Tap("Continue");

        game.Dismiss().Tap("Play").Until("Level 3").Tap("Play").Win().Tap("Continue");

        // The loss is taken back with the free offer, and the same attempt is then won.
        game.Dismiss().Tap("Play").Until("Level 4").Tap("Play").Lose();
        game.Tap("Free").Win().Tap("Continue");
        game.Tap("Tap to claim").Dismiss();

        // The amounts are read only after the reboot, so they show what reached the data folder.
        // The five hearts show that the rescued loss in level 4 cost none.
        game.Reboot().Launch().Dismiss().Tap("Play").Until("Level 5");
        Assert.Equal(
            (130, 4, 5),
            (game.Stock(InventoryKeys.COIN), game.Stock(InventoryKeys.Glove), Managers.Heart.HeartCount)
        );
    }
}
