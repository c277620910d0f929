/// <summary>
/// Runs a multiplier roller for a fixed time, stops it and compares the cells it reported with the
/// one it rests on. The change event must be subscribed before StartRoller, or the first cells
/// would be missed.
/// </summary>
public sealed class MultiplierRollerTests
{
    [Fact]
    public void The_cursor_selects_every_cell_it_crosses_and_a_stop_keeps_the_one_it_is_on()
    {
        using var game = TestGame.WithManagers();
        var roller = game.Canvas.AddChild(Vumo_MultiplierRoller.Layout()).Require<Vumo_MultiplierRoller>();
        var seen = new List<int>();
        roller.OnRollerChanged += cell => seen.Add(cell.Multiple);

        roller.StartRoller();
        game.Wait(1.3 + 0.65);
        roller.StopRoller();
        // The long wait after the stop would expose a cursor that keeps moving, as further cells
        // would be added to the list.
        game.Wait(3);

        Assert.Equal([3, 5, 3, 2, 3, 5], seen);
        Assert.Equal(5, roller.GetCurrentCellMultiple());
        Assert.Equal(roller.GetCurrentCell().AnchoredPos, roller.Node["Cursor"].AnchoredPosition);
    }
}
