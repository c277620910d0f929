namespace Vumo.MultipleChoiceBundle;

/// <param name="ShowDays">The days on which the week's offer is on sale.</param>
/// <param name="ShowDialogDays">The days on which a sale begins; the dialog pops up on the other show days too.</param>
/// <param name="RefreshHour">The hour of a run's last show day at which the sale ends.</param>
public sealed record MultipleChoiceConfig(
    IReadOnlyList<DayOfWeek> ShowDays,
    IReadOnlyList<DayOfWeek> ShowDialogDays,
    int RefreshHour
);
