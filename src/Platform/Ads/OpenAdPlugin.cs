namespace Zorbel.Platform;

/// <summary>Stands in for the app-open plug-in: at its start and on each return to the game it asks to show an ad.</summary>
[NativeClass(ClassName)]
internal sealed class OpenAdPlugin : NativeObject
{
    public const string ClassName = "com.zelvora.ad.OpenAd";

    private bool _isAsking;

    public OpenAdPlugin()
        : base("open-ad") => Does("initialize", _ => Start());

    /// <param name="restriction">The game's reason against an ad; 0 for none.</param>
    public void OnAnswered(int restriction)
    {
        if (_isAsking && restriction == 0 && !PlatformScreens.IsAnyShowing)
            AdCard.Show(isVideo: false).Closed += () => Send(AdReceiver.Name, "OpenAdClosed");
        _isAsking = false;
    }

    private void Start()
    {
        Scenes.Persist(new Node("OpenAdPlugin").With<ReturnWatcher>(watcher => watcher.Returned = Ask));
        Ask();
    }

    private void Ask()
    {
        _isAsking = true;
        Send(AdReceiver.Name, "CheckOpenAdRestriction");
    }

    private sealed class ReturnWatcher : Component
    {
        public Action? Returned { get; set; }

        protected override void OnPause(bool paused)
        {
            if (!paused)
                Returned?.Invoke();
        }
    }
}
