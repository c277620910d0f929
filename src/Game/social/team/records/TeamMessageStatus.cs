/*
 * The state of a chat text; TeamLogConverter gives Normal to those it reads.
 */
namespace Kelpo.Scripts;

public enum TeamMessageStatus
{
    Normal = 0,
    Sending = 1,
    Failed = 2,
}
