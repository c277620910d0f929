// PENDING: owner replaces this
public sealed partial class GameAudioController : Component
{
    public void PlayDropAudio(int count) { }

    public void PlayTabAudio() { }

    public void PlayPlaceAudio() { }

    public void PlayGoalCollectAudio() { }

    public void PlayMergeAudio() { }

    public void PlaySpecialClickAudio() { }

    public void PlaySpecialCollectAudio() { }

    public void PlaySpecialShowAudio() { }

    public void PlayGloveAudio() { }

    public void PlayWinAudio() { }
}
