/// <summary>Makes a level's goods from their templates and announces each one.</summary>
public sealed partial class GameBuilder : Component
{
    private const string PhysicMaterialPath = "Goods/Materials/BouncinessPhysicMaterial.physicMaterial";

    // About 5 ms of a frame here, so that the loading screen over the level goes on moving. A count rather than a time
    // keeps a seeded level's frames, and so its pile, the same on any machine.
    private const int MadePerFrame = 20;

    private readonly List<Goods> _goalGoods = [];
    private readonly List<Goods> _distractorGoods = [];
    private readonly HashSet<Template> _modelsTakenIn = [];
    private Node _goodsContainer = null!;
    private Task _materialLoad = null!;
    private PhysicsMaterial? _physicMaterial;

    public event Action<Goods>? OnGoodsCreated;

    private static bool IsFirstLevel => Managers.UserData.CurrentPuzzleIndex <= 0;

    /// <summary>
    /// Makes the goals and the distractors, hidden, a few a frame so that a loading screen over the level goes on
    /// moving, and then makes them solid and places them.
    /// </summary>
    public async Task CreateGoods(GameData gameData)
    {
        await _materialLoad;
        KeyValuePair<string, int>[] kinds =
        [
            .. gameData.GoalGoods,
            .. gameData.DistractorGoods,
            .. ExtraDistractors(gameData),
        ];

        // All templates come first, so that the goods are always made in the same order.
        var templates = await Task.WhenAll(kinds.Select(kind => LoadTemplate(Goods.TemplatePath(kind.Key))));
        var total = 0;
        foreach (var (i, (id, count)) in kinds.Index())
        {
            var made = i < gameData.GoalGoods.Count ? _goalGoods : _distractorGoods;
            for (var n = 0; n < count; n++, total++)
            {
                // From the frame after the scene's start, which has work enough of its own.
                if (total % MadePerFrame == 0)
                    await Wait.Frame(Lifetime);
                var goods = MakeGoods(templates[i], id, isSolid: false);
                goods.Hide();
                made.Add(goods);
            }
        }

        // Made solid and placed in one go, as goods made in one frame would be, so that the physics library takes them
        // in as it would then and their fall comes out the same, however many frames the making took. Their bodies go
        // where they are placed at once, under the loading screen, not in the step in which it begins to fade.
        foreach (var goods in _goalGoods.Concat(_distractorGoods))
            goods.Node.Require<Collider>().Enabled = true;
        InitGoodsPositions(gameData);
        foreach (var goods in _goalGoods.Concat(_distractorGoods))
            goods.Node.Require<Collider>().TakeBodyToNode();
    }

    /// <summary>Makes goods of one kind without placing them.</summary>
    public async Task CreateGoods(string id, int count, Action<List<Goods>>? callback = null)
    {
        var made = await MakeGoods(Goods.TemplatePath(id), id, count);
        callback?.Invoke(made);
    }

    /// <summary>Makes an event's goods of one model and scatters them in the pile.</summary>
    public async Task ScatterGoods(LevelFinds finds, string templatePath, string id) =>
        Scatter((await MakeGoods(templatePath, id, finds.Max)).Select(goods => Found(goods, finds)));

    /// <summary>Makes an event's goods from its models in turn and scatters them in the pile.</summary>
    public void ScatterGoods(LevelFinds finds, IReadOnlyList<Template> templates, string id) =>
        Scatter(
            Enumerable.Range(0, finds.Max).Select(i => Found(MakeGoods(templates[i % templates.Count], id), finds))
        );

    /// <summary>Throws some rockets or clocks in from above and buries the rest.</summary>
    public async Task CreateStreakGoods(StreakGoods.Type type, int count, Action<List<Goods>>? callback = null)
    {
        var made = await MakeGoods(StreakHelper.GetStreakGoodsPath(type), type.ToString(), count);
        var thrown = count / (type == StreakGoods.Type.Rocket ? 2 : 3);
        foreach (var (i, goods) in made.Index())
        {
            goods.IsKinematic = false;
            goods.Hide();
            goods.Show();
            if (i < thrown)
            {
                SetPositionTop(goods.Node);
                goods.Toss(new Vector3(Rng.Range(-1.8f, 1.8f), Rng.Range(6f, 10f), 0));
            }
            else
            {
                SetPositionBottom(goods.Node);
            }
        }
        callback?.Invoke(made);
    }

    private static Goods Found(Goods goods, LevelFinds finds)
    {
        if (goods is EventGoods found)
            found.Finds = finds;
        return goods;
    }

    /// <summary>Shares sets of three out among the kinds, the first ones getting what is left over.</summary>
    internal static IEnumerable<KeyValuePair<string, int>> ShareOut(int goods, IReadOnlyCollection<string> kinds)
    {
        var sets = goods / GameData.CLEARING_THRESHOLD;
        return kinds
            .Select(
                (id, i) =>
                    KeyValuePair.Create(
                        id,
                        (sets / kinds.Count + (i < sets % kinds.Count ? 1 : 0)) * GameData.CLEARING_THRESHOLD
                    )
            )
            .Where(kind => kind.Value > 0);
    }

    protected override void OnCreated()
    {
        _goodsContainer = Scenes.Root["GameRoot/Goods"];
        MeasureArea();
        _materialLoad = LoadPhysicMaterial();
    }

    protected override void OnDestroyed() => OnGoodsCreated = null;

    [Asset(PhysicMaterialPath)]
    internal static PhysicsMaterial PhysicMaterial() => new(Friction: 0.4f, Bounciness: 0.12f);

    /// <summary>A level past the end of the package repeats an old puzzle, with more in the way.</summary>
    private static IEnumerable<KeyValuePair<string, int>> ExtraDistractors(GameData gameData)
    {
        var store = Managers.PuzzleStore;
        var room = PuzzleStore.MAX_DISTRACTOR_GOODS_COUNT - gameData.ItemsNum;
        return Managers.UserData.CurrentPuzzleIndex >= store.GetPuzzleCount() && room > 0
            ? ShareOut(Math.Min(room, store.GetRandomPuzzleAddedGoodsCount()), gameData.DistractorGoods.Keys)
            : [];
    }

    private async Task LoadPhysicMaterial()
    {
        var material = await AddressableUtils.AsyncLoadAs<PhysicsMaterial>(Node, PhysicMaterialPath);
        _physicMaterial = IsFirstLevel ? material with { Friction = 0.5f, Bounciness = 0.3f } : material;
    }

    private Task<Template> LoadTemplate(string path) => AddressableUtils.AsyncLoadAs<Template>(Node, path).Task;

    private async Task<List<Goods>> MakeGoods(string templatePath, string id, int count) =>
        MakeGoods(await LoadTemplate(templatePath), id, count);

    private List<Goods> MakeGoods(Template template, string id, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => MakeGoods(template, id))];

    private Goods MakeGoods(Template template, string id, bool isSolid = true)
    {
        var node = template.Build();
        node.Require<Collider>().Enabled = isSolid;
        var goods = _goodsContainer.AddChild(node).Require<Goods>();
        // The puzzle's kinds are taken in under the loading screen; an event's, made as the level starts, by the next
        // frame before it draws. In the middle of the frame that first shows them, each copy of the model put into the
        // driver would wait for all that the frame had handed it before.
        if (_modelsTakenIn.Add(template))
            goods.TakeInModel();
        goods.SetId(id);
        goods.SetOutlineMaterial();
        goods.SetPhysicMaterial(_physicMaterial);
        OnGoodsCreated?.Invoke(goods);
        return goods;
    }
}
