/// <summary>Keeps touches on the system bar and the banner's place from reaching the game beneath them.</summary>
public sealed class BannerCanvas : Component
{
    private const int SortingOrder = 30_000;

    public static BannerCanvas? Current { get; private set; }

    /// <summary>
    /// The touch area has no height until OnStart measures the canvas.
    /// </summary>
    public static Node Layout() =>
        Ui.Canvas("BannerCanvas", null, SortingOrder, Ui.TouchArea("Banner").High(0).Pivot(0.5f, 0).Bottom())
            .With<BannerCanvas>();

    public static void DestroyGo() => Current?.Node.Destroy();

    protected override void OnCreated()
    {
        // A second canvas neither takes over Current nor persists; OnStart then destroys it.
        if (Current is not null)
            return;
        Current = this;
        Scenes.Persist(Node);
    }

    protected override void OnStart()
    {
        // A duplicate goes, and so does the first canvas when ads are removed.
        if (Current != this || Managers.UserData.IsRemoveAds)
            Node.Destroy();
        else
            Node["Banner"].High(ScreenHelper.GetCanvasSafeBottom(Node.Get<Canvas>()));
    }

    protected override void OnDestroyed()
    {
        // Without the check, a dying duplicate would unregister the canvas still in use.
        if (Current == this)
            Current = null;
    }
}
