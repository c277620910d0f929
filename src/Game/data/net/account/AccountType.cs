/// <summary>
/// Marks how an account was signed in; AccountManager sets it on adoption.
/// </summary>
public enum AccountType
{
    ANONYMOUS = 0,
    FACEBOOK = 1,
    GOOGLE = 2,
    APPLE = 3,
}
