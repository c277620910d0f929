/*
 * Opens the multiplier content inside a dialog shell and hands it the coin count and placement
 * through Init.
 */
using Vumo;

/// <summary>The coin multiplier in a dialog.</summary>
public sealed class MultiCoinDialog : DialogShell<MultiCoinDialogContent>
{
    public static Task<MultiCoinDialog> Show(Node parent, int coinCount, string placement) =>
        Open<MultiCoinDialog>(parent, MultiCoinDialogContent.PATH, content => content.Init(coinCount, placement));
}
