/// <summary>The plug-in that shows an ad when the game comes to the foreground, if the ad manager agrees.</summary>
public static class OpenAd
{
    public static void InitOpenAdPlugin(string admobId, string maxId) =>
        NativeClasses.Named("com.zelvora.ad.OpenAd").Call("initialize", NativeClasses.CurrentActivity, admobId, maxId);
}
