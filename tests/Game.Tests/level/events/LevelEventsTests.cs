/*
 * Checks by reflection that the level events are declared soundly. It collects the concrete
 * LevelEvent classes and their attributes, then compares these with the list that LevelEvents
 * finds in a running game.
 */
using System.Reflection;

public sealed class LevelEventsTests
{
    [Fact]
    public void Every_event_in_a_level_declares_places_of_its_own_and_every_declared_one_is_found()
    {
        var classes = typeof(LevelEvent).Assembly.GetTypes();
        // An attribute on a base class does not count, since each event needs places of its own.
        var forgotten = classes.Where(type =>
            type is { IsClass: true, IsAbstract: false }
            && type.IsAssignableTo(typeof(LevelEvent))
            && !type.IsDefined(typeof(LevelEventAttribute), inherit: false)
        );
        var declared = classes
            .Select(type => type.GetCustomAttribute<LevelEventAttribute>(inherit: false))
            .OfType<LevelEventAttribute>()
            .ToList();
        // Zero in Goods or Counter stands for no place and may repeat; in Order it counts like any
        // other number.
        int[][] places =
        [
            [.. declared.Select(place => place.Order)],
            [.. declared.Select(place => place.Goods).Where(place => place != 0)],
            [.. declared.Select(place => place.Counter).Where(place => place != 0)],
        ];

        Assert.Empty(forgotten);
        Assert.All(places, place => Assert.Distinct(place));
        using var game = TestGame.WithManagers();
        Assert.Equal(declared.Count, LevelEvents.All.Count);
    }
}
