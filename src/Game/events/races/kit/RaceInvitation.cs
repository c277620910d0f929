using Vumo;

/// <summary>A race's invitation, which runs the race's start when the player takes it and then closes.</summary>
/// <typeparam name="TContent">The invitation's content, which answers <see cref="StartResult"/> when it is taken.</typeparam>
public abstract class RaceInvitation<TContent> : Component
    where TContent : DialogContent
{
    private TContent _content = null!;

    /// <summary>The content's answer that takes the invitation.</summary>
    protected abstract int StartResult { get; }

    /// <summary>How the race is joined once the invitation is taken.</summary>
    protected abstract RaceStartFlow Start { get; }

    /// <summary>Tells the race that its invitation has been shown.</summary>
    protected abstract void OnShowPrompt();

    protected override void OnCreated() => _content = Node.Require<TContent>($"SafeArea/{typeof(TContent).Name}");

    protected override void OnStart()
    {
        OnShowPrompt();
        StartAsync().Forget();
    }

    public async Task StartAsync()
    {
        try
        {
            if (await _content.GetResult() != StartResult)
                return;
            _content.Hide();
            await Start.Run(Node.GetOrAddComponent<CanvasGroup>());
        }
        finally
        {
            // Whatever happened on the way, the invitation leaves no empty shell behind.
            Vumo_Panel.DestroyPanel(Node);
        }
    }

    /// <summary>The invitation's shell around its content, named after the invitation, with its sound.</summary>
    protected static Node Layout(string contentPath, string name, string sound) =>
        Kit.Shell(Assets.Build(contentPath)).Named(name).Sounding(sound);
}
