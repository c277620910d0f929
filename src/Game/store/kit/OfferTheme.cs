/// <summary>The colours, words and pictures of one offer, shared by its dialog, its widget and its banner.</summary>
public sealed record OfferTheme(string Name, Hue Hue)
{
    public static readonly OfferTheme Sweet = new("Sweet", Hue.Pink);
    public static readonly OfferTheme Magic = new("Magic", Hue.Purple);
    public static readonly OfferTheme HappyDinner = new("HappyDinner", Hue.Red);
    public static readonly OfferTheme Spring = new("Spring", Hue.Teal);
    public static readonly OfferTheme Daily = new("Daily", Hue.Blue);
    public static readonly OfferTheme Milestone = new("Milestone", Hue.Gold);
    public static readonly OfferTheme Master = new("Master", Hue.Indigo);
    public static readonly OfferTheme NoAds = new("NoAds", Hue.Pink);
    public static readonly OfferTheme Garden = new("Garden", Hue.Green);
    public static readonly OfferTheme Bread = new("Bread", Hue.Orange);
    public static readonly OfferTheme Endless = new("Endless", Hue.Indigo);

    public Loc Title => new($"Offer-{Name}");

    public Loc Tagline => new($"Offer-{Name}-Desc");

    /// <summary>The offer's emblem: a square picture with no background.</summary>
    public string Hero => Picture("hero");

    /// <summary>The scenery that the emblem stands in.</summary>
    public string Scene => Picture("scene");

    public string Picture(string name) => $"ShopUI/Offers/{Name}/{name}.png";

    public static OfferTheme Of(IAPBundle bundle) =>
        bundle switch
        {
            IAPBundle.Sweet => Sweet,
            IAPBundle.Magic => Magic,
            IAPBundle.HappyDinner => HappyDinner,
            IAPBundle.Spring => Spring,
            _ => throw new ArgumentOutOfRangeException(nameof(bundle), bundle, "Not a theme of the rotation."),
        };
}
