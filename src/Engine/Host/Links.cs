namespace Zorbel.Engine;

/// <summary>Links that are handed to the game from outside, at launch or while it runs.</summary>
public static class Links
{
    /// <summary>The link that the game was started with, if any.</summary>
    public static string? Launch => World.Current.Options.Link;

    public static event Action<string>? Received
    {
        add => State.Received += value;
        remove => State.Received -= value;
    }

    private static LinkState State => World.Service<LinkState>();

    /// <summary>Called by the host; the game receives the link in its next frame.</summary>
    public static void Deliver(string link) => State.Waiting.Enqueue(link);

    private sealed class LinkState : EngineService
    {
        public readonly Queue<string> Waiting = [];
        public Action<string>? Received;

        // A link that comes before anyone listens waits for a listener.
        protected internal override void Step(FrameStage stage)
        {
            while (stage == FrameStage.Input && Received is not null && Waiting.TryDequeue(out var link))
                Received(link);
        }
    }
}
