/// <summary>
/// What a loss or a quit would cost, shown on a page of the fail and quit dialogs. The stage is the page's number, by
/// which the pages follow one another and which analytics reports.
/// </summary>
public sealed record LossStake(int Stage, string Page);
