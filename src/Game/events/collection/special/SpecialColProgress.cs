namespace Quillmoor.SpecialCollectible;

/// <summary>The special collectible's bar on the home screen. The event is not running yet, so it shows nothing.</summary>
public sealed class SpecialColProgress : Component
{
    public static Node Layout() => Ui.Group("SpecialColProgress").Sized(440, 76).With<SpecialColProgress>();

    public Task Play(CancellationToken token) => Task.CompletedTask;
}
