/*
 * Shows the info page: Show loads the assets and then the layout, and OnStart wires the continue
 * button, sets the reward picture and starts the pop-in. The nodes and the sound source it hands
 * to PopIn come from Layout.
 */
namespace Vumo.StreakLine;

/// <summary>How the line works, told in ten pictures that pop in one after the other.</summary>
public sealed partial class StreakLineInfoDialog : Component
{
    /// <summary>When each picture pops in, with the sound it brings.</summary>
    private static readonly (float At, string? Sound)[] Beats =
    [
        (0, StreakLineAudioEffects.InfoWords),
        (0.27f, StreakLineAudioEffects.InfoContent),
        (0.4f, null),
        (0.47f, null),
        (0.57f, StreakLineAudioEffects.InfoContent),
        (0.7f, null),
        (0.87f, null),
        (0.93f, StreakLineAudioEffects.InfoContent),
        (1.07f, null),
        (1.67f, StreakLineAudioEffects.InfoWords),
    ];

    private Node[] _bones = [];
    private Button _continueButton = null!;
    private SoundSource _audio = null!;
    private Image _rewards = null!;

    private static BaseStreakLineManager Line => Managers.StreakLine!;

    public static async Task<StreakLineInfoDialog> Show(Node parent)
    {
        // Awaited first, because LoadReward reads the assets cache as soon as the page starts.
        await Line.PreloadAssets();
        return await AddressableUtils.AsyncLoadAsSceneObject<StreakLineInfoDialog>(PATH, parent);
    }

    protected override void OnStart()
    {
        _continueButton.Clicked += () => Vumo_Panel.DestroyPanel(Node);
        LoadReward();
        PopIn.Page(Node, _bones, Beats, _audio, _continueButton);
    }

    /// <summary>
    /// An exception from the lookup is logged and goes no further, so the image keeps the picture
    /// from Layout and OnStart still reaches the pop-in.
    /// </summary>
    private void LoadReward()
    {
        var key = Line.AssetsCache?.InfoRewardSpritRef ?? "";
        try
        {
            _rewards.Sprite = Assets.Get<Sprite>(key);
        }
        catch (Exception error)
        {
            Log.Error($"Load reward sprite failed: {error}");
        }
    }
}
