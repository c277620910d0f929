using VexaSdk.Scripts;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    private bool _isPendingShowGdpr;
    private bool _enableShowGdpr;

    /// <summary>Null until a consent dialog is asked for, false while it is open, true after it or when none came.</summary>
    public bool? IsCloseGdpr { get; private set; }

    public bool IsSubjectToGdpr() => VexaAdSdk.IsSubjectToGdpr();

    /// <summary>Opens the consent dialog at the player's wish, also when they have answered it before.</summary>
    public void ForcedToShowGdpr() => VexaAdSdk.ShowConsentDialog(true);

    /// <summary>Allows one consent dialog from now on; true when one was held back and has now been asked for.</summary>
    public bool ShowPendingGdprDialog()
    {
        var wasHeldBack = _isPendingShowGdpr;
        _enableShowGdpr = true;
        if (wasHeldBack)
            ShowGdpr();
        return wasHeldBack;
    }

    private void ConsentCheckResultCallback(bool isSubjectToGdpr)
    {
        if (isSubjectToGdpr)
            ShowGdpr();
    }

    private void ShowGdpr()
    {
        _isPendingShowGdpr = !_enableShowGdpr;
        if (_isPendingShowGdpr)
            return;

        var shown = VexaAdSdk.ShowConsentDialog(false);
        VexaAdHandler.ConsentDialogDismissCallback.Add(ConsentDialogDismissCallback);
        IsCloseGdpr = !shown;
        _enableShowGdpr = false;
    }

    private void ConsentDialogDismissCallback() => IsCloseGdpr = true;
}
