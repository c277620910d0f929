/*
 * Checks the static plug-in bridges by the calls they record, with no ad handler started. One test
 * invokes the operations by reflection to show that none throws early, and the other pins how
 * enums, nulls and dictionaries are written. Both read TakeAdCalls, which hands out a call only
 * once.
 */
using System.Reflection;
using VexaSdk.Scripts;
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;

public sealed class AdBridgeTests
{
    [Theory]
    [InlineData(typeof(VexaSdkAndroid), true)]
    [InlineData(typeof(VexaSdkEditor), false)]
    public void Every_operation_is_answered_before_the_plugin_has_started(Type bridge, bool reachesPlugin)
    {
        using var game = TestGame.Bare();
        // Without FlattenHierarchy this finds only the static methods declared on the base class
        // itself, so operations declared elsewhere are not covered.
        var operations = bridge.BaseType!.GetMethods(BindingFlags.Public | BindingFlags.Static);
        foreach (var operation in operations)
            operation.Invoke(null, [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);

        game.Wait(1);
        // Keeps the editor case from passing on an empty list, where zero calls would be right for
        // the wrong reason.
        Assert.NotEmpty(operations);
        Assert.Equal(reachesPlugin ? operations.Length : 0, game.TakeAdCalls().Count);
    }

    [Fact]
    public void Arguments_travel_as_the_plugin_expects_them()
    {
        using var game = TestGame.Bare();
        // The texts below pin the number sent, not the enum member: position 9 goes as 0 and
        // TopRight as 8, event 6 as -1 and Top30 as 3.
        VexaSdkAndroid.LoadBanner("id", (AdPosition)9, null);
        VexaSdkAndroid.LoadMRec("id", AdPosition.TopRight, "Here");
        VexaAdSdk.GetFrequencyOfEvent(CountedEvent.Top30);
        VexaAdSdk.GetFrequencyOfEvent((CountedEvent)6);
        VexaAdSdk.SwitchMediation(Mediation.Admob);
        VexaAdSdk.TrackEvent("none", null);
        VexaAdSdk.TrackEvent("some", new Dictionary<string, object?> { ["n"] = 1L, ["on"] = true });
        // The refusal has to come before anything is sent, since no "trackEvent bad" is in the
        // list below.
        Assert.Throws<ArgumentException>(() =>
            VexaAdSdk.TrackEvent("bad", new Dictionary<string, object?> { ["n"] = 1, ["price"] = 1m })
        );

        Assert.Equal(
            [
                "loadBanner id 0 null",
                "loadMRec id 8 Here",
                "getFrequencyOfEvent 3",
                "getFrequencyOfEvent -1",
                "switchMediationPlatform 1",
                "trackEvent none null",
                """trackEvent some {"n":1,"on":true}""",
            ],
            game.TakeAdCalls()
        );
        // The two classes answer separately: after the switch the Android bridge reports Admob
        // while VexaAdSdk still reports Max.
        Assert.Equal((Mediation.Admob, Mediation.Max), (VexaSdkAndroid.GetMediation(), VexaAdSdk.GetMediation()));
    }

    /// <summary>
    /// Enums, numbers and booleans get their zero value and other classes get null, so an operation
    /// must cope with a null argument to pass.
    /// </summary>
    private static object? Sample(Type type) =>
        type == typeof(string) ? "text"
        : type == typeof(VexaAdjustTokens) ? new VexaAdjustTokens.Builder().Build()
        : type.IsValueType ? Activator.CreateInstance(type)
        : null;
}
