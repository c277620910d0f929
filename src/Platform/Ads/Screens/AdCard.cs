/*
 * Runs a placeholder ad from its showing to its closing. Show builds the card and hands it to
 * PlatformScreens, and OnFrame then counts down. At the end an interstitial closes at once, while
 * a video reveals its buttons and waits for one of them or Escape. Each way out goes through
 * Close.
 */
using System.Globalization;

namespace Zorbel.Platform;

/// <summary>A full-screen placeholder ad. An interstitial leaves by itself; a video can be closed once it has ended.</summary>
internal sealed partial class AdCard : Component
{
    private const int InterstitialSeconds = 3;
    private const int VideoSeconds = 5;

    private bool _isVideo;
    private bool _hasEnded;
    private bool _isClosed;
    private float _elapsed;

    public event Action? Clicked;
    public event Action? Ended;
    public event Action? Closed;

    public static bool IsAnyShowing => PlatformScreens.Showing.Any(screen => screen.Get<AdCard>() is not null);

    private int Seconds => _isVideo ? VideoSeconds : InterstitialSeconds;

    /// <summary>
    /// Callers attach their handlers to the returned card, when it is already on screen.
    /// </summary>
    public static AdCard Show(bool isVideo)
    {
        var root = Ui.Layer(isVideo ? "VideoAd" : "InterstitialAd");
        var card = root.Add<AdCard>();
        card._isVideo = isVideo;
        PlatformScreens.Show(root.Holding(card.Layout()));
        return card;
    }

    protected override void OnFrame()
    {
        if (!_hasEnded)
            CountDown();
        else if (Input.WasPressed(Key.Escape) && PlatformScreens.Showing.LastOrDefault() == Node)
            Close();
    }

    private void CountDown()
    {
        _elapsed += Time.RealDelta;
        _ring.FillAmount = 1 - _elapsed / Seconds;
        // Rounding up keeps the label above 0 until time is up: 1.2 seconds into a video, 3.8
        // remain, the label shows 4 and the ring is 0.76 full.
        _secondsLeft.Value = MathF.Ceiling(Seconds - _elapsed).ToString(CultureInfo.InvariantCulture);
        if (_elapsed < Seconds)
            return;

        // Set before the event is raised, so the countdown cannot finish twice.
        _hasEnded = true;
        Ended?.Invoke();
        if (_isVideo)
            OfferWayOut();
        else
            Close();
    }

    private void OfferWayOut()
    {
        _countdown.SetActive(false);
        _waitNote.SetActive(false);
        foreach (var button in new[] { _closeButton, _continueButton })
            button.Hidden(false).Scaled(0.6f).TweenScale(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    private void Close()
    {
        // Two buttons and Escape can each get here. The flag is set before Closed is raised, so
        // handlers hear of the closing once.
        if (_isClosed)
            return;
        _isClosed = true;
        Node.Destroy();
        Closed?.Invoke();
    }
}
