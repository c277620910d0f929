/*
 * Decides which view the team page shows and keeps it in step with the team service. OnStart shows
 * the lock panel or the loading mark, and the page owner then calls OnEnterPage on each visit. The
 * first visit, later visits after a finished fetch, and team changes all lead to UpdateContent,
 * which waits for the team data and then shows one of the two views. A view is built once, then
 * hidden and shown again.
 */
using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>
/// What the team page shows: the lock panel below the unlock level, then the loading mark, the no-network notice,
/// the join and create tabs for a player without a team, or the own team. Each view is built when first needed.
/// </summary>
public sealed partial class TeamNode : Component
{
    public const string PATH_NO_TEAM = "Vumo/Team/Prefabs/NoTeamContent";
    public const string PATH_SELF_TEAM = "Vumo/Team/Prefabs/MyTeamContent";

    private NoTeamContent? _noTeamContent;
    private MyTeamContent? _myTeamContent;
    /// <summary>
    /// The creation tasks are kept, so updates that overlap wait for the same view instead of
    /// building a second one.
    /// </summary>
    private Task<NoTeamContent>? _noTeamCreation;
    private Task<MyTeamContent>? _myTeamCreation;
    private Node _loading = null!;
    private Node _noNetwork = null!;
    private Node _lockNode = null!;
    private Image _headImage = null!;
    private Text _lockLevel = null!;
    private Node _ribbon = null!;
    private Vumo_Text _title = null!;
    /// <summary>
    /// Counted one lower than the level shown to the player: with 20 here, a user level of 19 is
    /// locked, 20 is open, and the panel says 21.
    /// </summary>
    private int _unlockLv;
    /// <summary>
    /// Tells that the page was entered once, not that data arrived. Until then OnMyTeamChanged does
    /// nothing, as the first visit brings the content up to date.
    /// </summary>
    private bool _isLoaded;

    /// <summary>Raised by the create form for a player short of coins; the page owner sets it.</summary>
    public Action? CoinsNotEnough { get; set; }

    private static BaseTeamManager Teams => Managers.Team;

    public void OnEnterPage()
    {
        if (!_isLoaded)
        {
            UpdateContent().Forget();
            _isLoaded = true;
            return;
        }

        // A fetch under way, or one that failed with an error, has an update waiting for it already.
        if (Teams.FetchTeamCS?.Task is { IsCompletedSuccessfully: true } fetch)
            EnterAgain(fetch).Forget();
        if (_noTeamContent is { Node.IsActive: true } noTeam && noTeam.TeamListContent.Node.IsActive)
            noTeam.TeamListContent.OnEnterPage();
        if (_myTeamContent is { Node.IsActive: true } myTeam)
            myTeam.ReloadMsg(false, false).Forget();
    }

    protected override void OnCreated() => _title = _ribbon.Require<Vumo_Text>("Title");

    protected override void OnStart()
    {
        _unlockLv = Teams.GetUnlockLevel();
        Teams.OnMyTeamChanged += OnMyTeamChanged;
        var locked = Teams.GetUserLevel() < _unlockLv;
        _lockNode.SetActive(locked);
        _loading.SetActive(!locked);
        _noNetwork.SetActive(false);
        if (locked)
            UpdateLockNode().Forget();
    }

    /// <summary>
    /// The manager may already be gone when the page is torn down, hence OrNull.
    /// </summary>
    protected override void OnDestroyed() => Managers.Team.OrNull()?.OnMyTeamChanged -= OnMyTeamChanged;

    private void OnMyTeamChanged()
    {
        if (_isLoaded)
            UpdateContent().Forget();
    }

    /// <summary>
    /// The fetch has already finished, so the await just reads its result. After false a new fetch
    /// is started before the update.
    /// </summary>
    private async Task EnterAgain(Task<bool> lastFetch)
    {
        if (!await lastFetch)
            Teams.FetchTeamInfo().Forget();
        await UpdateContent();
    }

    private async Task UpdateContent()
    {
        // Below the unlock level nothing is fetched and the lock panel stays as OnStart left it.
        if (Teams.GetUserLevel() < _unlockLv)
            return;

        _lockNode.SetActive(false);
        _loading.SetActive(true);
        _noNetwork.SetActive(false);
        // Joins the fetch that the service holds, running or finished, and starts one when there
        // is none.
        var ok = Teams.FetchTeamCS is { } fetch ? await fetch.Task : await Teams.FetchTeamInfo();
        // The chat is read while the loading mark still shows; the result is not used here,
        // because MyTeamContent asks the service for it.
        if (ok && Teams.GetMyTeam() is not null)
            await Teams.GetTeamMessages(false);
        // The page may have been destroyed during the waits above, and its nodes must not be
        // touched then.
        if (IsDestroyed)
            return;

        _loading.SetActive(false);
        _noNetwork.SetActive(!ok);
        if (!ok)
            return;

        // Asked anew, since the team may have changed while the chat was read.
        if (Teams.GetMyTeam() is not null)
        {
            var myTeam = await CreateSelfTeamContent();
            myTeam.Node.SetActive(true);
            // Hidden after the new view is active, so the page is not left empty while that view
            // loads.
            TryCloseNoTeam();
            _title.SetLocalizedString(StringTables.Vumo, "Team-MyTeam");
        }
        else
        {
            var noTeam = await CreateNoTeamContent();
            noTeam.Node.SetActive(true);
            // Each update that ends here returns to the Join tab and empties the create form.
            noTeam.Reset();
            TryCloseMyTeam();
            _title.SetLocalizedString(StringTables.Vumo, "Team-Title");
        }
    }

    private async Task UpdateLockNode()
    {
        _lockLevel.SetLocalizedString(StringTables.Vumo, "Team-LockLevel", _unlockLv + 1);
        // Keeps the size from the layout, which fits the mask, whatever the size of the loaded
        // picture.
        await _headImage.SetSpriteAsync(Teams.GetHeadImage(), useNativeSize: false);
    }

    private Task<NoTeamContent> CreateNoTeamContent() =>
        _noTeamCreation ??= CreateView<NoTeamContent>(
            PATH_NO_TEAM,
            view =>
            {
                _noTeamContent = view;
                // Runs once, with the view's creation. The lambda reads CoinsNotEnough when the
                // event is raised, so the owner may set it later.
                view.CreateTeamContent.CoinsNotEnough += () => CoinsNotEnough?.Invoke();
            }
        );

    private Task<MyTeamContent> CreateSelfTeamContent() =>
        _myTeamCreation ??= CreateView<MyTeamContent>(PATH_SELF_TEAM, view => _myTeamContent = view);

    private async Task<T> CreateView<T>(string path, Action<T> keep)
        where T : Component
    {
        var view = await AddressableUtils.AsyncLoadAsSceneObject<T>(path, Node);
        // Stored before the task completes, so whoever awaits the creation finds the field set.
        keep(view);
        // Drawn below the loading mark, the notices, the lock panel and the title.
        view.Node.SendToBack();
        return view;
    }

    /// <summary>
    /// Does nothing when the view was never built.
    /// </summary>
    private void TryCloseMyTeam() => _myTeamContent?.Node.SetActive(false);

    private void TryCloseNoTeam() => _noTeamContent?.Node.SetActive(false);
}
