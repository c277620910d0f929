namespace Vumo.MultipleChoiceBundle;

/// <param name="ShowDays">The days on which the week's offer is on sale.</param>
/// <param name="RefreshHour">The hour of a run's last show day at which the sale ends.</param>
public sealed record MultipleChoiceConfig(IReadOnlyList<DayOfWeek> ShowDays, int RefreshHour);
