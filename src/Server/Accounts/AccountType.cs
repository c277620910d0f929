/*
 * Numbers the account kinds as accounts.type stores them; existing values must stay.
 */
namespace Zorbel.Server;

internal enum AccountType
{
    Anonymous = 0,
    Facebook = 1,
    Google = 2,
    Apple = 3,
}
