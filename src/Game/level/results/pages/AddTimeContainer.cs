/// <summary>
/// Supplies the fail dialog's reason page for a loss by time: an alarm clock with the time that a
/// revive adds. The base class lays the picture out in three parts and, on start, shows the one
/// that ReviveCount calls for, here by the level's count of time revives.
/// </summary>
public sealed class AddTimeContainer : ReasonContainer
{
    protected override int ReviveCount(GameData level) => level.ReviveTimeCount;

    [Template(LossPages.ADD_TIME_CONTAINER)]
    internal static Node Layout(AddTimeContainer _) =>
        Layout(
            nameof(AddTimeContainer),
            RingingAlarm,
            new Loc("Fail-AddTimeDesc").With(GameData.REVIVE_TIME),
            new Loc("Fail-AddTimeGiftDesc").With(GameData.REVIVE_TIME),
            Icons.Rocket
        );

    /// <summary>
    /// The alarm rocks only up to 0.7 of a clip that lasts 2, so each ring is followed by a rest.
    /// </summary>
    private static Node RingingAlarm() =>
        Ui.Rig(
                "Picture",
                [
                    new Clip("ring", 2)
                        .Turn("Alarm", (0, 0), (0.08f, 7), (0.2f, -7), (0.32f, 7), (0.44f, -7), (0.56f, 5), (0.7f, 0))
                        .MoveY("Alarm", (0, 0), (0.15f, 8), (0.56f, 8), (0.7f, 0))
                        .Scale("Ringing", (0, 0.85f), (0.15f, 1), (0.7f, 1), (2, 0.85f)),
                ],
                Ui.Picture("Ringing", "Fail/Sprite/img_ringing.png").AtY(88),
                Ui.Picture("Alarm", "Fail/Sprite/img_alarm.png"),
                Kit.Badge("Seconds", Hue.Green, new Loc("Fail-Seconds").With(GameData.REVIVE_TIME), 80, 176)
                    .At(84, -96)
                    .Rotated(6)
            )
            .Playing("ring");
}
