/*
 * Loads art that several screens share and keeps it for them to read. Startup launches StartAsync
 * without waiting for it; that fills the two dialog caches, then the VIP name style, then the
 * profile cache, and sets the status last. Code that reads the properties before the status is
 * Started must allow for null, while the sprite getters wait for a load that is still running.
 */
using Vumo;

/// <summary>Keeps the art that the whole UI kit shares loaded for the run.</summary>
[GameManager(910)]
public sealed class VumoManager : BaseManager
{
    private const string VipNameMaterialPath = "Vumo/Fonts/Materials/Nunito-Black PassVip.mat";

    /// <summary>
    /// The lazy task makes callers that ask for the same colour share one load.
    /// </summary>
    private readonly Dictionary<DialogColor, Lazy<Task<Sprite>>> _dialogBgCache = [];
    private readonly Dictionary<DialogColor, Lazy<Task<Sprite>>> _dialogRibbonCache = [];

    /// <summary>Without it no dialog ever changes colour.</summary>
    public bool NeedPreloadDialogRes { get; set; } = true;

    /// <summary>The weight and outline that a VIP's name takes on.</summary>
    public TextStyle? VipNameFontMaterial { get; set; }

    public ProfileAssetCache? ProfileAssetCache { get; set; }

    public override void Startup() => StartAsync().Forget();

    /// <summary>
    /// Null means that the colour has no entry, as when preloading is turned off; an entry that is
    /// still loading is awaited.
    /// </summary>
    public async Task<Sprite?> GetDialogBgSprite(DialogColor color) =>
        _dialogBgCache.TryGetValue(color, out var load) ? await load.Value : null;

    public async Task<Sprite?> GetDialogRibbonSprite(DialogColor color) =>
        _dialogRibbonCache.TryGetValue(color, out var load) ? await load.Value : null;

    [Asset(VipNameMaterialPath)]
    internal static TextStyle VipName() =>
        new()
        {
            Thicken = 0.055f,
            OutlineColor = Color.Rgb(0x7A3A04),
            OutlineWidth = 0.12f,
        };

    private static string GetBgResPath(DialogColor color) => Kit.FramePicture(NameOf(color));

    private static string GetRibbonResPath(DialogColor color) => Kit.RibbonPicture(NameOf(color));

    /// <summary>
    /// Lowercased without regard to the device's language, so the picture's key is the same
    /// everywhere. A value outside the enum has no name and throws.
    /// </summary>
    private static string NameOf(DialogColor color) =>
        Enum.GetName(color)?.ToLowerInvariant() ?? throw new NotImplementedException();

    private static Lazy<Task<Sprite>> LoadOnce(string key) => new(() => Assets.Load<Sprite>(key).Task);

    private async Task StartAsync()
    {
        // Read once here, so turning it off has no effect after Startup.
        if (NeedPreloadDialogRes)
            await PreloadDialogRes();
        if (Managers.Pass.IsAlive())
            VipNameFontMaterial = await Assets.Load<TextStyle>(VipNameMaterialPath);

        // Under the registry, so that it outlives the splash.
        ProfileAssetCache = await AddressableUtils.AsyncLoadAsSceneObject<ProfileAssetCache>(
            ProfileAssetCache.PATH,
            Node
        );
        status = ManagerStatus.Started;
    }

    private async Task PreloadDialogRes()
    {
        // Only registers the loads and starts none, so every colour has its entry before the first
        // await and an early getter finds it.
        foreach (var color in Enum.GetValues<DialogColor>())
        {
            _dialogBgCache[color] = LoadOnce(GetBgResPath(color));
            _dialogRibbonCache[color] = LoadOnce(GetRibbonResPath(color));
        }
        await Task.WhenAll(_dialogBgCache.Values.Select(load => load.Value));
        // Ribbons start once all backgrounds are in, except those a getter has already asked for.
        await Task.WhenAll(_dialogRibbonCache.Values.Select(load => load.Value));
    }
}
