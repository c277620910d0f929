using Kelpo.Scripts.Ad;
using Vumo;

/// <summary>Runs one level, from the drop of the goods to the win or the loss.</summary>
public sealed partial class GameController : ISceneTouchEvent
{
    private Camera _mainCamera = null!;
    private Canvas _uiCanvas = null!;
    private GameHud _gameHud = null!;
    private GameGoalsPart _gameGoalsPart = null!;
    private GameBoard _gameBoard = null!;

    public static GameController? Current { get; private set; }

    public static GameStatus LastGameStatus { get; set; } = GameStatus.NotPlay;

    /// <summary>True until the first level of this run has started, which shows no advertisement.</summary>
    public static bool IsFirstIn { get; private set; } = true;

    public static int EnterGameCount { get; private set; }

    /// <summary>The goods have dropped and the player has been given the field.</summary>
    public bool IsGameStart { get; private set; }

    /// <summary>The level is won or failed; a revive takes this back.</summary>
    public bool IsGameOver { get; private set; }

    public bool IsFrozen { get; private set; }

    public bool IsTutorial { get; set; }

    public bool IsPlaying => IsGameStart && !IsGameOver;

    // Under any dialog or panel the field takes no taps, so the clock must not run there either.
    public bool IsEnableTimer => IsPlaying && !IsTutorial && Vumo_Panel.ShowingCount == 0 && Panel.ShowingCount == 0;

    public GameData GameData { get; private set; } = null!;

    public GameBuilder GameBuilder { get; private set; } = null!;

    public GameAudioController Audio { get; private set; } = null!;

    public GameParticleController Particle { get; private set; } = null!;

    public GameBoard GameBoard => _gameBoard;

    public GameGoalsPart GameGoalsPart => _gameGoalsPart;

    public Node GameRoot { get; private set; } = null!;

    /// <summary>Draws highlighted goods over the UI while its node is active.</summary>
    public Camera HighLightCamera { get; set; } = null!;

    public Node UiCanvasTf => _uiCanvas.Node;

    /// <summary>The goods that are in the field or in the tray.</summary>
    public List<Goods> GoodsList { get; } = [];

    /// <summary>The topmost goods of a kind that are still in the field, highest first.</summary>
    public List<Goods> HighestInField(string id, int count) =>
        [
            .. GoodsList
                .Where(goods => goods.Id == id && !goods.IsPickedUp)
                .OrderByDescending(goods => goods.Node.Position.Y)
                .Take(count),
        ];

    public Vector2 WorldToUiPoint(Vector3 worldPosition) =>
        UiCanvasTf.ToLocal(_mainCamera.WorldToScreen(worldPosition) with { Z = 0 }).XY();

    public void PlayDropAudio() =>
        Audio.PlayDropAudio(
            GoodsList.Count switch
            {
                < 10 and var few => few,
                < 30 and var some => some / 3,
                var many => Math.Min(many / 5, 12),
            }
        );

    protected override void OnCreated()
    {
        Current = this;
        GameData = new GameData();
        GameBuilder = Node.Require<GameBuilder>();
        Audio = Node.Require<GameAudioController>();
        Particle = Node.Require<GameParticleController>();

        var scene = Scenes.Root;
        GameRoot = scene["GameRoot"];
        _mainCamera = GameScene.MainCamera;
        _uiCanvas = scene.Require<Canvas>("UICanvas");
        _gameHud = UiCanvasTf.Require<GameHud>("SafeArea/GameHud");
        _gameGoalsPart = UiCanvasTf.Require<GameGoalsPart>("SafeArea/GameGoalsPart");
        _gameBoard = scene.Require<GameBoard>("BoardCanvas/GameBoard");
    }

    protected override void OnStart()
    {
        EnableTouch = false;
        HudController.Current?.SetActive(false);
        _gameGoalsPart.InitGoals(GameData.GoalGoods);
        _gameHud.BindGameData(GameData);
        _gameHud.OnTimeIsUp += () => TimeIsUp().Forget();
        _rayMaxDistance = Vector3.Distance(_mainCamera.Node.Position, _gameBoard.Node.Position) * 1.5f;
        GameBuilder.OnGoodsCreated += OnGoodsCreated;

        StartGame().Forget();
        EnterGameCount++;
        LogEvent("Game_enter");
        if (!IsFirstIn)
            Managers.Ads.ShowInterstitial(AdUnit.GameEnter);
        IsFirstIn = false;
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.OnLevelStart();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    private void OnGoodsCreated(Goods goods) => GoodsList.Add(goods);
}
