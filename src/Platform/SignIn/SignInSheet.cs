// PENDING: owner replaces this
namespace Zorbel.Platform;

internal static class SignInSheet
{
    public static void Show(string provider, Action<Identity?> receive) => new Answer<Identity?>(receive).Give(null);
}
