/// <summary>Where the more-lives dialog was opened from.</summary>
public enum JumpHeartDialogSourceScene
{
    HudIn = 0,
    HomeBoosterIn = 1,
    TryAgainBoosterIn = 2,
}
