// The batteries of a level: their templates are loaded while a round runs and let go once it has ended.
public sealed partial class PowerRushManager
{
    private readonly List<Template> _goodTemplates = [];
    private readonly List<AssetHandle<Template>> _handles = [];

    // Raised at every release, so that a load begun before it adds nothing after it.
    private int _loadGeneration;

    /// <summary>The templates of the batteries that a level may hold.</summary>
    public IReadOnlyList<string> GoodsRef { get; } = PowerRushGoods.Templates;

    /// <summary>How many batteries the next level holds: 4 or 5.</summary>
    public int GetGoodsCount() => Rng.Range(Config.MinGameCount, Config.MaxGameCount);

    /// <summary>The loaded templates, in a fresh order; empty while none has loaded.</summary>
    public List<Template> GetGoodsPrefabs()
    {
        _goodTemplates.Shuffle();
        return _goodTemplates;
    }

    public void CheckRef()
    {
        if (!IsOngoing && _handles.Count > 0)
            ReleaseGoodsRef();
        else if (IsOngoing && _handles.Count == 0)
            LoadItemRes().Forget();
    }

    public void ReleaseGoodsRef()
    {
        _handles.ForEach(handle => handle.Release());
        _handles.Clear();
        _goodTemplates.Clear();
        _loadGeneration++;
    }

    private async Task LoadItemRes()
    {
        var generation = _loadGeneration;
        foreach (var key in GoodsRef)
        {
            if (generation != _loadGeneration)
                return;
            var handle = Assets.Load<Template>(key);
            _handles.Add(handle);
            try
            {
                var template = await handle;
                if (generation == _loadGeneration)
                    _goodTemplates.Add(template);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Log.Error($"[PowerRush] A battery could not be loaded: {error.Message}");
                return;
            }
        }
    }
}
