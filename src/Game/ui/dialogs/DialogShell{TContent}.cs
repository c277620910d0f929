namespace Vumo;

/// <summary>
/// A <see cref="Dialog"/> around one content, under the name by which its callers, templates and tests know it. The
/// host closes with the content's result, unless the shell leads on to more in its safe area and closes itself.
/// </summary>
public abstract class DialogShell<TContent> : Component
    where TContent : DialogContent
{
    private TContent _content = null!;

    public TContent Content => _content;

    protected Dialog Host => Node.Require<Dialog>();

    /// <inheritdoc cref="DialogContent.GetResult"/>
    public Task<int> GetResult() => _content.GetResult();

    /// <summary>
    /// What a shell that leads on does from its start, in the host's safe area, closing the host itself at the end;
    /// a shell without it closes with the content's result.
    /// </summary>
    protected virtual Task? LeadOn() => null;

    /// <summary>Opens a host around a new content of a template, which it sets up before the content starts.</summary>
    protected static Task<TShell> Open<TShell>(Node? parent, string path, Action<TContent>? setUp = null)
        where TShell : DialogShell<TContent>, new() => Open<TShell>(parent, () => Assets.Build(path), setUp);

    /// <summary>Opens a host around a content that a layout builds.</summary>
    /// <remarks>The content is built as the host arrives, so that both start in the same frame.</remarks>
    protected static async Task<TShell> Open<TShell>(Node? parent, Func<Node> layout, Action<TContent>? setUp = null)
        where TShell : DialogShell<TContent>, new()
    {
        var host = await Dialog.ShowEmpty(parent ?? Scenes.Root);
        try
        {
            var content = host.SafeArea.AddChild(layout()).Require<TContent>();
            setUp?.Invoke(content);
            var shell = host.Node.Add<TShell>();
            shell._content = content;
            return shell;
        }
        catch
        {
            // An empty shell has no way out and would block the screen for good.
            host.Node.Destroy();
            throw;
        }
    }

    /// <summary>The layout of a shell that is opened by a path of its own.</summary>
    protected static Node Layout(DialogShell<TContent> self, string contentPath) =>
        Kit.Shell(Assets.Build(contentPath).Into(out self._content));

    protected void Close() => Vumo_Panel.DestroyPanel(Node);

    /// <summary>Runs once the content has its result, as the host closes.</summary>
    protected virtual void OnResult(int result) { }

    protected override void OnStart()
    {
        if (LeadOn() is { } flow)
        {
            flow.Forget();
            return;
        }
        Host.AddDialogContent(_content);
        AfterResult().Forget();
    }

    private async Task AfterResult() => OnResult(await _content.GetResult());
}
