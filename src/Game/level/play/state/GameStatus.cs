/// <summary>How the last level ended.</summary>
public enum GameStatus
{
    Fail = 0,
    Win = 1,
    NotPlay = 2,
}
