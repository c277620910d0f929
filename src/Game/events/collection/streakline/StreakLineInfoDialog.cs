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
    private Image _rewards = null!;

    private static BaseStreakLineManager Line => Managers.StreakLine!;

    public static async Task<StreakLineInfoDialog> Show(Node parent)
    {
        await Line.PreloadAssets();
        return await AddressableUtils.AsyncLoadAsSceneObject<StreakLineInfoDialog>(PATH, parent);
    }

    protected override void OnStart()
    {
        _continueButton.Clicked += () => Vumo_Panel.DestroyPanel(Node);
        LoadReward();
        PopIn().Forget();
    }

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

    private async Task PopIn()
    {
        _continueButton.Interactable = false;
        var scales = Array.ConvertAll(_bones, bone => bone.LocalScale);
        Array.ForEach(_bones, bone => bone.SetScale(0));
        var start = Time.Now;
        foreach (var (i, (at, sound)) in Beats.Index())
        {
            await Wait.Seconds(Math.Max(0, at - (float)(Time.Now - start)), Lifetime);
            if (sound is not null)
                StreakLineAudioEffects.Play(sound);
            Pop(_bones[i], scales[i]).Forget();
        }
        await Wait.Seconds(0.44f, Lifetime);
        _continueButton.Interactable = true;
        _bones[^1].GetOrAddComponent<BreathAnim>().Play(1, 3);
    }

    private async Task Pop(Node bone, Vector3 scale)
    {
        await bone.TweenScale(scale * 1.1f, 0.27f).AsyncWaitForCompletion(Lifetime);
        await bone.TweenScale(scale, 0.17f).AsyncWaitForCompletion(Lifetime);
    }
}
