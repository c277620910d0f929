namespace Kelpo.Scripts;

/// <summary>What a team mate can ask for.</summary>
public enum TeamMessageRequestItem
{
    Life = 0,
}
