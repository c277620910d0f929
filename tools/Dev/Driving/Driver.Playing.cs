// PENDING: owner replaces this
namespace Zorbel.Dev;

public partial class Driver
{
    /// <summary>The bot plays the level out and wins it.</summary>
    public Driver Win() => throw new StepFailedException("There is no level to win.");

    /// <summary>The bot plays the level out and loses it.</summary>
    public Driver Lose() => throw new StepFailedException("There is no level to lose.");
}
