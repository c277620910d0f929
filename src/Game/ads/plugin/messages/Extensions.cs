/*
 * Turns the loosely typed values of a parsed plug-in message into the typed arguments that the
 * routes of VexaSdkCallbacks hand on. The text fields throw a FormatException when their key is
 * absent, while the reward amount, the GDPR flag and the event parameters fall back to -1, false
 * and an empty dictionary.
 */
namespace VexaSdk.Scripts.Utils;

/// <summary>Reads the fields of a plug-in message; a field that must be there and is not throws.</summary>
public static class Extensions
{
    extension(Dictionary<string, object?> message)
    {
        public string CallbackType() => message.Required(Messages.CallbackPropsType);

        public string AdID() => message.Required(Messages.CallbackPropsAdid);

        public string? AdError() => message.TextOrNull(Messages.CallbackPropsError);

        public string RewardLabel() => message.Required(Messages.CallbackPropsRewardLabel);

        /// <summary>-1 when it cannot be read: the reward is granted all the same.</summary>
        public int RewardAmount()
        {
            var amount = message.GetValueOrDefault(Messages.CallbackPropsRewardAmount);
            // The value must be a boxed long: the text "5", the double 5.0 and the out-of-range
            // 3000000000 all give -1.
            if (amount is long whole and >= int.MinValue and <= int.MaxValue)
                return (int)whole;
            Log.Info($"The ad plug-in's reward amount \"{amount}\" is no 32-bit whole number.");
            return -1;
        }

        public bool ShouldShow() => message.GetValueOrDefault(Messages.CallbackPropsIsSubjectToGdpr) is true;

        public string? AdEventKey() => message.TextOrNull(Messages.CallbackPropsAdEventKey);

        public Dictionary<string, object?> AdEventParams() =>
            message.GetValueOrDefault(Messages.CallbackPropsAdEventParams) as Dictionary<string, object?> ?? [];

        // An absent key throws, but a key that holds null gives null, so a failure without an
        // error text still gets through AdError.
        private string? TextOrNull(string key) =>
            message.TryGetValue(key, out var value) ? value?.ToString() : throw Lacking(key);

        private string Required(string key) => message.TextOrNull(key) ?? throw Lacking(key);
    }

    private static FormatException Lacking(string key) => new($"A message of the ad plug-in lacks \"{key}\".");
}
