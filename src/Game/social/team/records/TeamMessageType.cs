/*
 * Tells chat entries apart; the converters set it while building each record.
 */
namespace Kelpo.Scripts;

public enum TeamMessageType
{
    Text = 0,
    Log = 1,
    Request = 2,
    BuyPass = 3,
}
