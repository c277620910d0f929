/*
 * Registers handlers for three named calls on construction; arguments are read by position, so
 * their order is part of the contract.
 */
namespace Zorbel.Platform;

/// <summary>The phone's side of the general-purpose call bridge.</summary>
[NativeClass("com.zelvora.utils.CallBridge")]
internal sealed class DeviceCalls : NativeObject
{
    public DeviceCalls()
    {
        Answers("getTimeZone", _ => Device.TimeZoneName);
        Answers("getDeviceName", _ => Device.Name);
        Does("openFbPage", call => LinkOpener.OpenSocialPage((string)call[0]!, (string)call[1]!));
    }
}
