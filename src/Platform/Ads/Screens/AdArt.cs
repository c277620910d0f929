/*
 * Builds the pictures, tag and slogan from which the ad cards and strips are put together. Each
 * method returns a new node, which the caller places and scales. Movement comes from Swaying,
 * which attaches a Sway component that swings its node around a resting place on every frame.
 */
namespace Zorbel.Platform;

/// <summary>The pictures of the placeholder ads. They move in real time, since game time stands still under an ad.</summary>
internal static class AdArt
{
    public static Node Picture(string name, string picture) => Ui.Picture(name, $"Platform/Ads/{picture}.png");

    /// <summary>The small label that marks anything as an ad.</summary>
    public static Node Tag() =>
        Ui.Picture("Tag", "Platform/Ads/tag.png", 150, 60)
            .Holding(Ui.Label("Text", SystemSheet.Words("Ad-Tag"), new TextStyle { Size = 28 }).Stretch(16, 0, 16, 2));

    /// <summary>An airship with a blank billboard, among drifting clouds.</summary>
    public static Node Airship() =>
        Ui.Group(
                "Airship",
                Picture("FarCloud", "cloud").At(230, 300).Scaled(0.7f).Swaying(x: -26, period: 7),
                Picture("Ship", "airship")
                    .Holding(Slogan(0x6A3A16).Sized(330, 110).At(8, -178))
                    .Swaying(y: 14, tilt: 2),
                Picture("NearCloud", "cloud").At(-290, -90).Scaled(0.8f).Swaying(x: 22, period: 6),
                Picture("Birds", "birds").At(285, -130).Swaying(x: 10, y: 12, period: 2.2f)
            )
            .Sized(700, 620);

    /// <summary>A television set in the limelight, showing a sunrise.</summary>
    public static Node Cinema() =>
        Ui.Group(
                "Cinema",
                Picture("Programme", "programme")
                    .At(-42, -28)
                    .Clipped()
                    .Holding(
                        Picture("Sun", "sun").AtY(32).Swaying(y: 14, tilt: 9, period: 2.4f),
                        Picture("Hills", "hills").Bottom()
                    ),
                Picture("Set", "television"),
                Picture("Popcorn", "popcorn").At(250, -222).Swaying(tilt: 3, period: 1.2f),
                Picture("Drink", "drink").At(-268, -236).Swaying(tilt: -3, period: 1.6f)
            )
            .Sized(700, 620);

    /// <summary>
    /// The colour is a parameter because the slogan must suit the surface it is laid on.
    /// </summary>
    public static Node Slogan(int color) =>
        Ui.Label("Slogan", SystemSheet.Words("Ad-Slogan"), new TextStyle { Size = 44, Color = Color.Rgb(color) });

    /// <summary>
    /// The distances and the tilt are the furthest reach to either side, and the period is the
    /// seconds for a full swing. Values left out are 0, so a picture can drift, tilt or do both.
    /// The period is a divisor in OnFrame and must not be 0.
    /// </summary>
    private static Node Swaying(this Node node, float x = 0, float y = 0, float tilt = 0, float period = 3) =>
        node.With<Sway>(sway => (sway.Reach, sway.Tilt, sway.Period) = (new Vector2(x, y), tilt, period));

    private sealed class Sway : Component
    {
        /// <summary>
        /// Read in OnStart so that it takes in the position given while the tree was built. Each
        /// frame sets the position anew from this value, so a later move made elsewhere is
        /// overwritten.
        /// </summary>
        private Vector2 _rest;
        private float _elapsed;

        public Vector2 Reach { get; set; }

        public float Tilt { get; set; }

        public float Period { get; set; }

        protected override void OnStart() => _rest = Node.AnchoredPosition;

        protected override void OnFrame()
        {
            _elapsed += Time.RealDelta;
            // Sine and cosine are a quarter period apart, so the tilt is greatest as the node
            // passes its resting place and gone at the ends of its path. The sun, with y 14, tilt
            // 9 and period 2.4, starts at rest tilted by 9, and after 0.6 seconds stands 14 away
            // with no tilt.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * _elapsed / Period);
            Node.AnchoredPosition = _rest + Reach * sine;
            Node.Rotated(Tilt * cosine);
        }
    }
}
