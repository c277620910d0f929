/// <summary>
/// Lists three account results with explicit numbers, zero meaning success.
/// </summary>
public enum AccountErrorCode
{
    Success = 0,
    InvalidName = 1,
    NetworkError = 2,
}
