/*
 * Builds the card's node tree: a backdrop, a picture that takes the ad's clicks, and a safe-area
 * layer with the tag, countdown, close button and caption. The close and continue buttons start
 * hidden in the same places as the countdown and the waiting note, which they replace once a video
 * has ended. Both buttons lead to Close.
 */
namespace Zorbel.Platform;

internal sealed partial class AdCard
{
    /// <summary>
    /// Layout fills these fields through Into, so nothing may read them before it has run.
    /// </summary>
    private Node _countdown = null!;
    private Image _ring = null!;
    private Text _secondsLeft = null!;
    private Node _waitNote = null!;
    private Node _closeButton = null!;
    private Node _continueButton = null!;

    /// <summary>
    /// The kind of ad is read while the tree is built, so Show must set _isVideo first; setting it
    /// later would not change the art or the words.
    /// </summary>
    private IEnumerable<Node> Layout() =>
        [
            AdArt.Picture("Backdrop", _isVideo ? "stage" : "sky").Stretch(),
            (_isVideo ? AdArt.Cinema() : AdArt.Airship()).AtY(190).OnClick(() => Clicked?.Invoke()),
            Ui.Layer(
                    "SafeArea",
                    AdArt.Tag().Left(28).Top(42),
                    Countdown().Right(28).Top(28).Into(out _countdown),
                    AdArt
                        .Picture("CloseButton", "close")
                        .Right(28)
                        .Top(28)
                        .OnClick(Close)
                        .Hidden()
                        .Into(out _closeButton),
                    Caption(_isVideo ? "Video" : "Interstitial").Bottom(40)
                )
                .StretchY(Screen.Height - Screen.SafeArea.Top, Screen.SafeArea.Bottom),
        ];

    /// <summary>
    /// The ring is a filled image, so CountDown can shrink it through FillAmount. The label starts
    /// at the full length, 5 for a video or 3 for an interstitial, until the first frame updates
    /// it.
    /// </summary>
    private Node Countdown() =>
        AdArt
            .Picture("Countdown", "dial")
            .Holding(
                AdArt
                    .Picture("Ring", "dial_ring")
                    .With<Image>(ring =>
                        (ring.Mode, ring.FillDirection) = (ImageMode.Filled, FillDirection.Anticlockwise)
                    )
                    .Into(out _ring),
                Ui.Label("Seconds", $"{Seconds}", new TextStyle { Size = 40 }).Sized(60).Into(out _secondsLeft)
            );

    /// <summary>
    /// The kind completes the text keys: "Video" looks up "Ad-VideoTitle" and "Ad-VideoWait", so a
    /// new kind needs both texts. The continue button is built for an interstitial too but stays
    /// hidden, because that ad closes when its countdown ends.
    /// </summary>
    private Node Caption(string kind) =>
        Ui.Picture("Caption", "Platform/sheet.png", 680, 380)
            .Holding(
                SystemSheet.Title(SystemSheet.Words($"Ad-{kind}Title")).Top(40),
                SystemSheet.Note("Note", SystemSheet.Words("Ad-Note"), lines: 3).Top(108),
                Ui.Picture("Wait", "Platform/Ads/plate.png", SystemSheet.ContentWidth, 92)
                    .Holding(SystemSheet.Note("Text", SystemSheet.Words($"Ad-{kind}Wait"), lines: 2).Wide(560))
                    .Bottom(38)
                    .Into(out _waitNote),
                SystemSheet
                    .Button("ContinueButton", SystemSheet.Words("Ad-Collect"))
                    .Bottom(38)
                    .OnClick(Close)
                    .Hidden()
                    .Into(out _continueButton)
            );
}
